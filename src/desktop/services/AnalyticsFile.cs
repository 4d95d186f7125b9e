using System.Text;
using System.Text.Json.Nodes;

namespace Hollowmere.Desktop;

/// <summary>One line of JSON for each analytics call. A full file replaces the one before it, so two at most are kept.</summary>
sealed class AnalyticsFile(string dataFolder, TimeProvider clock, long sizeLimit = AnalyticsFile.DefaultSizeLimit)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics-previous.jsonl";

    const long DefaultSizeLimit = 512 * 1024;

    readonly FileInfo file = new(Path.Combine(dataFolder, FileName));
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
            file.Refresh();
            if (file.Exists && file.Length + line.Length > sizeLimit)
                File.Move(file.FullName, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            using var appended = OrdinaryFiles.OpenAppend(file.FullName);
            appended.Write(line);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                ConsoleLog.Warning($"Analytics cannot be written to {file.FullName}: {problem.Message}");
            hasWarned = true;
        }
    }
}
