namespace Hollowmere.Platform;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);
