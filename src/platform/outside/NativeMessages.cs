/*
 * Looks the method up by reflection on each component of the named node and calls every match,
 * logging one error if there is none.
 */
namespace Hollowmere.Platform;

/// <summary>Finds the receivers of messages that name a node and a method.</summary>
static class NativeMessages
{
    public static void Deliver(string nodeName, string method, string argument)
    {
        var delivered = false;
        // A missing node gives an empty list, so it ends in the same error as a missing method.
        foreach (var component in Scenes.FindNode(nodeName)?.GetAll<Component>() ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is not { IsStatic: false } receiver)
                continue;
            delivered = true;
            // Binding happens inside the guarded call, so a method that returns a value fails
            // there, already counted as delivered.
            ConsoleLog.Guard(component, target => receiver.CreateDelegate<Action<string>>(target)(argument));
        }
        if (!delivered)
            ConsoleLog.Error($"Nothing on \"{nodeName}\" receives the message {method}");
    }
}
