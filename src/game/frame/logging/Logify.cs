namespace Hollowmere.Frame;

/// <summary>Gathers what a scene's events hand it and writes it to the log.</summary>
public sealed class Logify : Component
{
    public string clearFormat = "{0}";
    public string separator = "\n";
    public string msg = "";

    public void Clear(object? data) => msg = clearFormat.Fill(data);

    public void Append(object? data) => msg += separator + "{0}".Fill(data);

    public void Out(object? data)
    {
        Append(data);
        ConsoleLog.Info(msg, this);
    }

    public void Log(object? data) => ConsoleLog.Info("{0}".Fill(data), this);
}
