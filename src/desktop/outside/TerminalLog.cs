using System.Text.RegularExpressions;

namespace Hollowmere.Desktop;

/// <summary>Writes the log to standard output, and its troubles to standard error.</summary>
sealed partial class TerminalLog : ILogSink
{
    /// <summary>Ends the tag of the line that each injected parameter logs. Hundreds of them would bury the rest.</summary>
    const string InjectionTag = ".Inject]";

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && entry.Message.Contains(InjectionTag, StringComparison.Ordinal))
            return;
        var message = ColorTags().Replace(entry.Message, "");
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(message);
        else
            Console.Error.WriteLine($"{entry.Level}: {message}");
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
