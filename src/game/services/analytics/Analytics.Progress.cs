/*
 * Reports battles by index, and progress through the game in general. LevelStart stores the time,
 * and LevelComplete and LevelFail measure from it, so a start has to come first. LogBattle then
 * sends each step in two forms: a named event with a table for most clients, and a progression
 * event for GAAnalytics.
 */
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

public static partial class Analytics
{
    // Names kept for stages, which this game does not have.
    public const string StageStart = "stage_start";
    public const string StageEnd = "stage_end";

    public enum ProgressStatus
    {
        None = 0,
        Start = 1,
        Fail = 2,
        Complete = 3,
    }

    /// <summary>A place in the game as a path of up to three parts.</summary>
    public interface IProgress
    {
        string Progress01 { get; }

        string Progress02 { get; }

        string Progress03 { get; }
    }

    /// <summary>
    /// The base client ignores progress, so a client has to override LogProgress for this to have
    /// any effect.
    /// </summary>
    public static void LogProgress(ProgressStatus status, IProgress progress, int? score = null) =>
        ForClients(client => client.LogProgress(status, progress, score));

    public static void LevelStart(int index)
    {
        Logger.Log(nameof(Analytics), "Start Level ({0})", index);
        Run.timeLevelStart = TimeUtils.CurrentSeconds;
        LogBattle("level_start", Table(("level_name", index)), ProgressStatus.Start, index);
    }

    /// <summary>
    /// The time is read once, so the log, the table and the score agree. Here the score is the
    /// seconds spent; a failure sends no score.
    /// </summary>
    public static void LevelComplete(int index)
    {
        var time = SecondsInBattle();
        Logger.Log(nameof(Analytics), "Complete Level ({0}), timeSpent:{1} ", index, time);
        LogBattle("level_end", Table(("level_name", index), ("time_spent", time)), ProgressStatus.Complete, index, score: time);
    }

    public static void LevelFail(int levelIndex) =>
        LogBattle(
            "level_fail", Table(("level_name", levelIndex), ("time_spent", SecondsInBattle())), ProgressStatus.Fail, levelIndex);

    /// <summary>
    /// Whole seconds, with the fraction cut off: 12.9 gives 12.
    /// </summary>
    static int SecondsInBattle() => (int)(TimeUtils.CurrentSeconds - Run.timeLevelStart);

    static void LogBattle(string name, Dictionary<string, string> data, ProgressStatus status, int index, int? score = null)
    {
        // The mask leaves out GameAnalytics because that client gets the same step as progression
        // on the next line. Without it the battle would reach it twice.
        LogEvent(ClientFlags.AllButGAAndAdjust, name, data: data);
        GetClient<GAAnalytics>()?.LogProgress(status, new LevelProgress(index), score);
    }

    /// <summary>The battle of an index, counted from 1 for those who read the reports.</summary>
    public sealed record LevelProgress(int index) : IProgress
    {
        /// <summary>
        /// At least two digits: index 0 gives "GLevel 01" and index 9 gives "GLevel 10". The event
        /// tables carry the raw index, so the two differ by one.
        /// </summary>
        public string Progress01 => "GLevel {0:00}".Fill(index + 1);

        public string Progress02 { get; set; } = "";

        public string Progress03 { get; set; } = "";
    }

    sealed partial class State
    {
        public double timeLevelStart;
    }
}
