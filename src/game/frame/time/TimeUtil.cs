namespace zaph;

/// <summary>The utility library's view of the local wall clock.</summary>
public static class TimeUtil
{
    /// <summary>Counted from the year 1.</summary>
    public static long NowMilliseconds => Now.Ticks / TimeSpan.TicksPerMillisecond;

    public static string NowText => CLog.NowText;

    static DateTime Now => Host.Current.Clock.GetLocalNow().DateTime;

    public static double SecondsFrom(DateTime date) => (Now - date).TotalSeconds;
}
