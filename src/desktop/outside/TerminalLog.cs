using System.Text.RegularExpressions;

namespace Hollowmere.Desktop;

/// <summary>Writes the log to standard output, and its troubles to standard error.</summary>
sealed partial class TerminalLog(TextWriter output, TextWriter errors) : ILogSink
{
    /// <summary>Ends the tag of the line that each injected parameter logs. Hundreds of them would bury the rest.</summary>
    const string InjectionTag = ".Inject]";

    // A stream that failed once is given up for the rest of the run: a terminal that has been closed, or a full disk, fails
    // every line after, and trying each of them would cost an exception a line.
    TextWriter output = output;
    TextWriter errors = errors;

    public TerminalLog() : this(Console.Out, Console.Error) { }

    /// <summary>
    /// Never fails. The log is written from the pause that saves, among other places, and a line that nobody can read is
    /// not worth the player's progress.
    /// </summary>
    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            if (output != TextWriter.Null && !entry.Message.Contains(InjectionTag, StringComparison.Ordinal))
                WriteLine(ref output, Plain(entry.Message));
        }
        else if (errors != TextWriter.Null)
        {
            WriteLine(ref errors, $"{entry.Level}: {Plain(entry.Message)}");
        }
    }

    static void WriteLine(ref TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception)
        {
            // Whatever the stream's trouble is, nothing can be told of it: the log is where it would be told.
            writer = TextWriter.Null;
        }
    }

    static string Plain(string message) => ColorTags().Replace(message, "");

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
