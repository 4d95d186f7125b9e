using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

public static partial class Analytics
{
    const string TimePlayedKey = "AnalyticsTimePlayed";
    const string InstallTimeKey = "AnalyticsInstallTime";

    /// <summary>Over all runs, up to the last pause.</summary>
    public static float TimePlayedSeconds
    {
        get => Prefs.GetFloat(TimePlayedKey);
        set => Prefs.SetFloat(TimePlayedKey, value);
    }

    /// <summary>The play time that the next pause will add.</summary>
    public static double SecondsSinceResume => TimeUtils.CurrentSeconds - Run.lastResumeSeconds ?? 0;

    /// <summary>When the game first ran, in ticks since 1970 on the local clock.</summary>
    public static long InstallTimeTicks => EnsureInstallTime();

    public static float HoursSinceInstall => (float)TimeUtils.TimespanHours(TimeUtils.CurrentTicks, InstallTimeTicks);

    public static void OnApplicationPause()
    {
        if (Run.lastResumeSeconds is { } resumed)
        {
            Run.lastResumeSeconds = null;
            var active = (float)(TimeUtils.CurrentSeconds - resumed);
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
