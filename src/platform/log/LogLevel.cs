namespace Hollowmere.Platform;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped from a callback, a routine or a tween.</summary>
    Failure,
}
