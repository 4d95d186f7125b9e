namespace Hollowmere.Platform;

/// <summary>Where the log goes. It is written to from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
