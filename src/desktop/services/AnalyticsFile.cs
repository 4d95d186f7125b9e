using System.Text;
using System.Text.Json.Nodes;

namespace Hollowmere.Desktop;

/// <summary>One line of JSON for each analytics call. A full file replaces the one before it, so two at most are kept.</summary>
sealed class AnalyticsFile(string dataFolder, TimeProvider clock, long sizeLimit = AnalyticsFile.DefaultSizeLimit)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics-previous.jsonl";

    const long DefaultSizeLimit = 512 * 1024;

    readonly string path = Path.Combine(dataFolder, FileName);
    readonly string previousPath = Path.Combine(dataFolder, PreviousFileName);
    bool hasWarned;

    /// <summary>A line that cannot be written is dropped: play matters more than its record.</summary>
    public void Append(string sdk, string call, JsonObject details)
    {
        details.Insert(0, "time", clock.GetUtcNow());
        details.Insert(1, "sdk", sdk);
        details.Insert(2, "call", call);
        var line = Encoding.UTF8.GetBytes(details.ToJsonString() + "\n");
        try
        {
            var appended = OrdinaryFiles.OpenAppend(path);
            try
            {
                // The length of what is open, not of the name: a link under the name has a length of its own, which would
                // let the file that it leads to grow without end.
                if (appended.Length > 0 && appended.Length + line.Length > sizeLimit)
                {
                    appended.Dispose();
                    File.Move(path, previousPath, overwrite: true);
                    appended = OrdinaryFiles.OpenAppend(path);
                }
                appended.Write(line);
            }
            finally
            {
                appended.Dispose();
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                ConsoleLog.Warning($"Analytics cannot be written to {path}: {problem.Message}");
            hasWarned = true;
        }
    }
}
