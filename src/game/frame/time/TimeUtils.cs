namespace Hollowmere.Frame;

/// <summary>The game's timestamps, counted from 1970 on the local wall clock, and its texts for durations.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    public static long CurrentTicks => Clock.GetLocalNow().Ticks - Epoch.Ticks;

    public static long CurrentTicksUtc => Clock.GetUtcNow().Ticks - EpochUtc.Ticks;

    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);

    public static double CurrentSecondsUtc => TicksToSeconds(CurrentTicksUtc);

    static TimeProvider Clock => Host.Current.Clock;

    public static double TicksToSeconds(long ticks) => ticks / (double)TimeSpan.TicksPerSecond;

    public static long SecondsToTicks(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    /// <summary>Takes the ticks as universal time and gives local time.</summary>
    public static DateTime TicksToDateTime(long ticks) =>
        TimeZoneInfo.ConvertTimeFromUtc(EpochUtc.AddTicks(ticks), Clock.LocalTimeZone);

    /// <summary>To the nearest millisecond, in whatever zone the seconds were counted.</summary>
    public static DateTime SecondsToDateTime(double seconds) =>
        Epoch + TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    public static double TimespanSeconds(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalHours;

    /// <summary>"01:15" or "01:02:05". Whole days are left out.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = SpanOf(seconds);
        return span.Hours <= 0
            ? "{0:00}:{1:00}".Fill(span.Minutes, span.Seconds)
            : "{0:00}:{1:00}:{2:00}".Fill(span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>"05min" or "01h:05min". Whole days are left out.</summary>
    public static string FormatTimeSpanExcludeSecond(double seconds)
    {
        var span = SpanOf(seconds);
        return span.Hours <= 0 ? "{0:00}min".Fill(span.Minutes) : "{0:00}h:{1:00}min".Fill(span.Hours, span.Minutes);
    }

    /// <summary>As <see cref="FormatTimeOffline"/>, but with the units in the player's language.</summary>
    public static string FormatTimeSpanInShop(double seconds) =>
        HoursAndMinutes(seconds, T._(Keys.Time.Hour), T._(Keys.Time.Hours), T._(Keys.Time.Minute));

    /// <summary>"30mins", "1hr" or "25hrs5mins".</summary>
    public static string FormatTimeOffline(double seconds) => HoursAndMinutes(seconds, "hr", "hrs", "mins");

    static string HoursAndMinutes(double seconds, string? oneHour, string? manyHours, string? minute)
    {
        var span = SpanOf(seconds);
        var hours = span.Days * TimeSpan.HoursPerDay + span.Hours;
        var minutes = "{0:0}{1}".Fill(span.Minutes, minute);
        if (hours <= 0)
            return minutes;
        return "{0:0}{1}{2:0}".Fill(hours, hours == 1 ? oneHour : manyHours, span.Minutes > 0 ? minutes : "");
    }

    static TimeSpan SpanOf(double seconds) => new(SecondsToTicks(seconds));
}
