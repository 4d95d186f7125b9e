using Ostrel;

namespace Hollowmere.Frame;

/// <summary>Remembers when the application last paused. Its other life-cycle hooks have nothing to do.</summary>
public static class LifecycleHelper
{
    const string LastActiveKey = "_last_active_ts_";

    /// <summary>In the seconds of <see cref="TimeUtils"/>, or 0 before the first pause.</summary>
    public static double LastActiveTime
    {
        get => Settings.PrefsGetDouble(LastActiveKey, 0);
        set => Settings.PrefsSetDouble(LastActiveKey, value);
    }

    public static double TimeSinceLastActive => LastActiveTime > 0 ? TimeUtils.CurrentSeconds - LastActiveTime : 0;

    public static bool TimeCheatDetected => TimeUtils.CurrentSeconds < LastActiveTime;

    public static void OnPaused() => LastActiveTime = TimeUtils.CurrentSeconds;

    public static void OnBoostraped() { }

    public static void OnResumed() { }

    public static void SaveAllData() { }

    public static void ForceSave() { }
}
