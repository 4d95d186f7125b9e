namespace Hollowmere.Services;

/// <summary>A class of the support library whose static methods can be called. Its exceptions pass to the caller.</summary>
readonly struct JavaClass(string name)
{
    public void Call(string method, params object?[] arguments) => Host.Service<INativeLibrary>().Call(name, method, arguments);

    /// <summary>A method that answers nothing, or something of another type, gives the default.</summary>
    public T? Ask<T>(string method, params object?[] arguments) =>
        Host.Service<INativeLibrary>().Call(name, method, arguments) is T answer ? answer : default;

    public string AskText(string method) => Ask<string>(method) ?? "";
}
