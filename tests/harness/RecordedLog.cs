/*
 * Keeps log entries in order of arrival, and for those of level Failure also a text in a second
 * list. One lock guards both lists, and the level properties filter the copy that Entries makes
 * under it. TestHost empties the second list through TakeFailures after each step and throws if it
 * held anything.
 */
namespace Hollowmere.Harness;

/// <summary>Keeps every log line for a test to read.</summary>
public sealed class RecordedLog : ILogSink
{
    readonly List<LogEntry> entries = [];
    readonly List<string> failures = [];
    readonly Lock gate = new();

    public IReadOnlyList<string> Infos => Lines(LogLevel.Info);

    public IReadOnlyList<string> Warnings => Lines(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Lines(LogLevel.Error);

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Failure)
                failures.Add($"In {entry.Context}: {entry.Message}");
        }
    }

    /// <summary>
    /// Leaves the failures in place, so that clearing the notes can't hide an exception from
    /// TakeFailures.
    /// </summary>
    public void Clear()
    {
        lock (gate)
            entries.Clear();
    }

    /// <summary>The exceptions logged so far. Those that a test takes no longer fail it.</summary>
    public IReadOnlyList<string> TakeFailures()
    {
        lock (gate)
        {
            string[] taken = failures.Count > 0 ? [.. failures] : [];
            failures.Clear();
            return taken;
        }
    }

    List<string> Lines(LogLevel level) => [.. Entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}
