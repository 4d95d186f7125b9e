using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

public static partial class Analytics
{
    const string TimePlayedKey = "AnalyticsTimePlayed";
    const string InstallTimeKey = "AnalyticsInstallTime";

    // Nobody plays for a century, and a time span holds far more, so anything past it was never counted.
    const float LongestPlayTime = 100 * 365.25f * TimeSpan.SecondsPerDay;

    /// <summary>Over all runs, up to the last pause. A stored time that no play could give counts as none.</summary>
    public static float TimePlayedSeconds
    {
        get => Prefs.GetFloat(TimePlayedKey) is >= 0 and <= LongestPlayTime and var seconds ? seconds : 0;
        set => Prefs.SetFloat(TimePlayedKey, value);
    }

    /// <summary>The play time that the next pause will add. A clock set back meanwhile adds nothing.</summary>
    public static double SecondsSinceResume => Math.Max(0, TimeUtils.CurrentSeconds - Run.lastResumeSeconds ?? 0);

    /// <summary>When the game first ran, in ticks since 1970 on the local clock.</summary>
    public static long InstallTimeTicks => EnsureInstallTime();

    public static float HoursSinceInstall => (float)TimeUtils.TimespanHours(TimeUtils.CurrentTicks, InstallTimeTicks);

    public static void OnApplicationPause()
    {
        if (Run.lastResumeSeconds is not null)
        {
            var active = (float)SecondsSinceResume;
            Run.lastResumeSeconds = null;
            TimePlayedSeconds += active;
            ConsoleLog.Info(
                "[Analytics] Application active for {0} seconds. Accumulative time play {1}".Fill(active, TimePlayedSeconds));
        }
        ForClients(client => client.OnApplicationPause());
    }

    public static void OnApplicationResume()
    {
        Run.lastResumeSeconds = TimeUtils.CurrentSeconds;
        ForClients(client => client.OnApplicationResume());
    }

    static long EnsureInstallTime()
    {
        var ticks = Settings.PrefsGetLong(InstallTimeKey, -1);
        if (ticks > 0)
            return ticks;
        ticks = TimeUtils.CurrentTicks;
        Settings.PrefsSetLong(InstallTimeKey, ticks);
        Prefs.Flush();
        return ticks;
    }

    sealed partial class State
    {
        /// <summary>Null while no play time is running up.</summary>
        public double? lastResumeSeconds;
    }
}
