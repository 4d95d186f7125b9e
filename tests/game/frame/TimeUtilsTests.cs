/*
 * Checks what TimeUtils reads from the clock and how it words durations. The clock and shop tests
 * run inside a TestHost, which supplies the device clock and the language table; the duration
 * theory needs no host.
 */
using Hollowmere.Content;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public class TimeUtilsTests
{
    [Fact]
    public void Timestamps_follow_the_local_wall_clock()
    {
        using var run = new TestHost();
        var localNow = new DateTime(2030, 6, 1, 14, 0, 0);

        Assert.Equal(run.Device.Clock.GetUtcNow().ToUnixTimeSeconds(), TimeUtils.CurrentSecondsUtc);
        // Local time goes first to get a positive 2; with 14:00 local, the UTC clock stands at
        // 12:00.
        Assert.Equal(2, TimeUtils.TimespanHours(TimeUtils.CurrentTicks, TimeUtils.CurrentTicksUtc));
        // The extra 0.0004 seconds must vanish for the exact match.
        Assert.Equal(localNow, TimeUtils.SecondsToDateTime(TimeUtils.CurrentSeconds + 0.0004));
        Assert.Equal(localNow, TimeUtils.TicksToDateTime(TimeUtils.CurrentTicksUtc));
    }

    /// <summary>
    /// 59.9 is cut to 59, not rounded up. At 25 hours the first two texts wrap to 01, while the
    /// offline text counts on to 25.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:59", "00min", "0mins")]
    [InlineData(1800, "30:00", "30min", "30mins")]
    [InlineData(3600, "01:00:00", "01h:00min", "1hr")]
    [InlineData(7505, "02:05:05", "02h:05min", "2hrs5mins")]
    [InlineData(25 * 3600, "01:00:00", "01h:00min", "25hrs")]
    public void Durations_read_as_the_player_sees_them(double seconds, string timer, string withoutSeconds, string offline)
    {
        Assert.Equal(timer, TimeUtils.FormatTimeSpan(seconds));
        Assert.Equal(withoutSeconds, TimeUtils.FormatTimeSpanExcludeSecond(seconds));
        Assert.Equal(offline, TimeUtils.FormatTimeOffline(seconds));
    }

    [Fact]
    public void The_shop_takes_its_units_from_the_language_table()
    {
        using var run = new TestHost(assets: GameContent.Catalog());

        Assert.Equal($"1{T._(Keys.Time.Hour)}1{T._(Keys.Time.Minute)}", TimeUtils.FormatTimeSpanInShop(3660));
        Assert.Equal($"26{T._(Keys.Time.Hours)}", TimeUtils.FormatTimeSpanInShop(26 * 3600));
    }
}
