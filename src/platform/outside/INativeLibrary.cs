namespace Hollowmere.Platform;

/// <summary>The phone's Java support library. Its answers come back through <see cref="Host.SendMessage"/>.</summary>
public interface INativeLibrary
{
    /// <summary>Calls a static method of a Java class and returns its result, if it has one.</summary>
    object? Call(string className, string method, params object?[] arguments);
}
