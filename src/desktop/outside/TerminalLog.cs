using System.Text.RegularExpressions;

namespace Hollowmere.Desktop;

/// <summary>Writes the log to standard output, and its troubles to standard error.</summary>
sealed partial class TerminalLog : ILogSink
{
    public void Write(LogEntry entry)
    {
        var message = ColorTags().Replace(entry.Message, "");
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(message);
        else
            Console.Error.WriteLine($"{entry.Level}: {message}");
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
