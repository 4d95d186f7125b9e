/*
 * Reports the start and the end of a named level and measures how long it was played. A start
 * stores the name in the run's state and sets the clock to zero, Update advances the clock while a
 * name is stored, and a pass, failure or interruption reports and then clears the name. The
 * overloads that take an ILevel do the same through its AnalyticsID and then send a progress event
 * too. Play time grows only if Initialize was asked to schedule Update.
 */
using Data = System.Collections.Generic.Dictionary<string, string>;

namespace Hollowmere.Services;

// Tracking of levels that go by a name, one at a time. Battles have their own events.
public static partial class Analytics
{
    /// <summary>A level that is reported by name and by its place in the game.</summary>
    public interface ILevel : IProgress
    {
        string AnalyticsID { get; }
    }

    /// <summary>
    /// The level id travels in the data under "level". The caller's own table is written to when
    /// one is given, and an entry already under that key is replaced.
    /// </summary>
    public static void LogLevel(ClientFlags flags, string levelId, string name, float? value = null, Data? data = null)
    {
        data ??= [];
        data["level"] = levelId;
        LogEvent(flags, name, value, data);
    }

    public static void LogLevelStart(ClientFlags flags, string levelId, string name, float? value = null, Data? data = null) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelAchieved(ClientFlags flags, string levelId, string name, float? value = null, Data? data = null) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelInterupted(
        ClientFlags flags, string levelId, string name, float? value = null, Data? data = null) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelFailed(ClientFlags flags, string levelId, string name, float? value = null, Data? data = null) =>
        LogLevel(flags, levelId, name, value, data);

    /// <summary>
    /// A missing id sends no event but still replaces the tracked level. Starting over a level that
    /// has not ended only leaves a line in the log; no end is reported for the earlier one.
    /// </summary>
    public static void OnLevelStarted(string? levelId, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelStart", "{0}", levelId);
        if (Run.trackingLevel is { } tracked)
            Log("Analytics.OnLevelStarted", "Currently tracking {0}, while {1} starts", tracked, levelId);
        if (!string.IsNullOrEmpty(levelId))
            LogLevelStart(flags, levelId, "level_start", data: data);
        Run.trackingLevel = levelId;
        // The time is reset here and not in StopTracking, so it keeps its last value until the
        // next start.
        Run.levelPlayedTime = 0;
    }

    /// <summary>
    /// The flags limit the event alone. The progress report goes through LogProgress, which asks
    /// every client.
    /// </summary>
    public static void OnLevelStarted(ILevel level, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        OnLevelStarted(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Start, level);
    }

    public static void OnLevelInterupted(string? levelId, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelInterupted", "{0}", levelId);
        if (!string.IsNullOrEmpty(levelId))
            LogLevelInterupted(flags, levelId, "Level Interupted", data: data);
        StopTracking("Analytics.OnLevelInterupted", levelId);
    }

    public static void OnLevelFailed(string? levelId, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelFailed", "{0}", levelId);
        if (!string.IsNullOrEmpty(levelId))
            LogLevelFailed(flags, levelId, "level_fail", data: data);
        StopTracking("Analytics.OnLevelFailed", levelId);
    }

    public static void OnLevelFailed(ILevel level, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        OnLevelFailed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Fail, level);
    }

    /// <summary>
    /// The play time goes out as the event's value. It grows in the steps of Update, so the part of
    /// a second since the last step is not in it.
    /// </summary>
    public static void OnLevelPassed(string? levelId, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelPassed", "{0}, play time {1}", levelId, Run.levelPlayedTime);
        if (!string.IsNullOrEmpty(levelId))
            LogLevelAchieved(flags, levelId, "Level Achieved", Run.levelPlayedTime, data);
        StopTracking("Analytics.OnLevelPassed", levelId);
    }

    public static void OnLevelPassed(ILevel level, Data? data = null, ClientFlags flags = ClientFlags.All)
    {
        OnLevelPassed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Complete, level);
    }

    /// <summary>
    /// Ends tracking whatever the id. If another level was being tracked, the mismatch is logged
    /// and that level is dropped too.
    /// </summary>
    static void StopTracking(string tag, string? levelId)
    {
        if (Run.trackingLevel is { } tracked && tracked != levelId)
            Log(tag, "Currently Tracking {0}, while passed {1}", tracked, levelId);
        Run.trackingLevel = null;
    }

    /// <summary>
    /// Called by the schedule that Initialize sets up. Three calls with a dt of 1 during a level
    /// make 3 seconds; calls between levels add nothing.
    /// </summary>
    static void Update(float dt)
    {
        if (Run.trackingLevel is not null)
            Run.levelPlayedTime += dt;
    }

    sealed partial class State
    {
        /// <summary>
        /// Null while no level is being tracked, which also stops the clock.
        /// </summary>
        public string? trackingLevel;
        public float levelPlayedTime;
    }
}
