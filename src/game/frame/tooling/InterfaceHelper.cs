using System.Reflection;

namespace Hollowmere.Frame;

/// <summary>Finds the components that implement one of the game's own interfaces.</summary>
public static class InterfaceHelper
{
    /// <summary>An interface with one of these in its lower-case full name belongs to the platform or to a library.</summary>
    static readonly string[] ForeignNames =
    [
        "hollowmere.platform.", "system.", "mono.", "icsharpcode.", "nsubstitute", "nunit.", "microsoft.",
        "serializ", "json", "log.", "logging", "test", "editor", "debug",
    ];

    static State Run => Host.State<State>();

    /// <summary>Reads every loaded type, which is slow, so it is left to the first search unless somebody calls it.</summary>
    public static void InitInterfaceToComponentMapping() => Run._interfaceToComponentMapping ??=
        GetAllTypes().Where(IsOwnInterface).ToDictionary(type => type, GetTypesInheritedFromInterface);

    public static IReadOnlyList<Type> GetAllTypes() =>
        Run._allTypes ??= [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesIn)];

    /// <summary>The component types that implement an interface.</summary>
    public static List<Type> GetTypesInheritedFromInterface(Type type) =>
        [.. (Run.componentTypes ??= [.. GetAllTypes().Where(IsComponent)]).Where(type.IsAssignableFrom)];

    /// <summary>Searches the scenes' active nodes.</summary>
    /// <param name="firstOnly">Takes one component of each type.</param>
    public static List<T> FindObjects<T>(bool firstOnly = false) where T : class =>
        Among<T>(Scenes.FindAll<Component>(), firstOnly);

    public static T? FindObject<T>() where T : class => FindObjects<T>(firstOnly: true).FirstOrDefault();

    /// <summary>Searches the component's own node.</summary>
    public static List<T> GetInterfaceComponents<T>(this Component component, bool firstOnly = false) where T : class =>
        Among<T>(component.Node.Components, firstOnly);

    public static T? GetInterfaceComponent<T>(this Component component) where T : class =>
        component.GetInterfaceComponents<T>(firstOnly: true).FirstOrDefault();

    static List<T> Among<T>(IReadOnlyList<Component> components, bool firstOnly) where T : class
    {
        InitInterfaceToComponentMapping();
        if (Run._interfaceToComponentMapping!.GetValueOrDefault(typeof(T)) is not [_, ..] types)
        {
            ConsoleLog.Error("No descendants found for type " + typeof(T).Name);
            return [];
        }

        // A component answers to its base classes too, but is wanted only once.
        var matches = types.SelectMany(type => components.Where(type.IsInstanceOfType).Take(firstOnly ? 1 : int.MaxValue));
        var found = new List<T>();
        foreach (var component in matches.Distinct())
        {
            if (component is T match)
                found.Add(match);
            else
                ConsoleLog.Error($"Unable to cast '{component.GetType()}' to '{typeof(T)}'");
        }
        return found;
    }

    static bool IsComponent(Type type) => type.IsSubclassOf(typeof(Component));

    static bool IsOwnInterface(Type type) =>
        type.IsInterface && !ForeignNames.Any(part => type.FullName!.Contains(part, StringComparison.OrdinalIgnoreCase));

    static IEnumerable<Type> TypesIn(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    sealed class State
    {
        public Dictionary<Type, List<Type>>? _interfaceToComponentMapping;
        public Type[]? _allTypes;
        public Type[]? componentTypes;
    }
}
