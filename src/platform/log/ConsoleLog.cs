namespace Hollowmere.Platform;

/// <summary>The run's log. Any thread may write to it. A context is the object that a line is about.</summary>
public static class ConsoleLog
{
    public static void Info(string message, object? context = null) => Write(new(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogLevel.Error, message, context));

    /// <summary>Reports an exception that nobody handled, with its stack.</summary>
    public static void Failure(Exception exception, object? context = null) =>
        Write(new(LogLevel.Failure, exception.ToString(), context));

    /// <summary>Runs a callback whose failure must not take the rest of the frame with it.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Failure(exception, subject);
        }
    }

    static void Write(LogEntry entry) => Host.Current.Setup.Log.Write(entry);
}
