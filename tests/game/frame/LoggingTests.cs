/*
 * Checks the exact text that the two loggers and the text gatherer leave in the host's log. Each
 * test makes its own host, writes through the static loggers or a Logify, and compares the
 * recorded lines.
 */
using Hollowmere.Frame;
using zaph;

namespace Hollowmere.Tests.Frame;

public class LoggingTests
{
    [Fact]
    public void Lines_carry_their_tag_and_a_text_argument_is_never_taken_for_a_format()
    {
        // The argument "{video}" has braces of its own, so formatting the finished line a second
        // time would throw. The generic overload takes the type's full name as its tag, and the
        // overload with an object passes it on as the entry's context.
        using var run = new TestHost();

        Logger.Log("Mediation", "loaded {0}", "{video}");
        Logger.Error<Ostrel.SettingsIOS>("no {0}", "project");
        Logger.Error(run, "Host", "step {0}", 1.5);
        Logger.ColorLog("Ads", "{0} left", 3);

        Assert.Equal(
            [
                new(LogLevel.Info, "[Mediation] loaded {video}", null),
                new(LogLevel.Error, "[Ostrel.SettingsIOS] no project", null),
                new(LogLevel.Error, "[Host] step 1.5", run),
                new LogEntry(LogLevel.Info, "<color=green>[Ads] 3 left</color>", null),
            ],
            run.Log.Entries);
    }

    [Fact]
    public void The_library_log_is_silent_until_it_is_switched_on()
    {
        using var run = new TestHost();
        CLog.Log("unheard");
        // Turning this switch off does not hold back the device log, which the next line turns on
        // by itself.
        CLog.SetEnableLog(false);

        CLog.SetEnabledDeviceLog(true);
        CLog.Log("plain");
        CLog.IncludeTime = true;
        run.Device.Clock.Advance(0.25);
        // The first argument gives only its type name, String, to the line. The time comes from
        // the device's clock, which was moved on by a quarter of a second.
        CLog.Err("text", "tagged");

        Assert.Equal(["ZAPH>plain"], run.Log.Infos);
        Assert.Equal(["ZAPH>String>02:00:00.25>tagged"], run.Log.Errors);
    }

    [Fact]
    public void Logify_gathers_text_until_it_is_cleared()
    {
        using var run = new TestHost();
        var logify = new Logify { clearFormat = "<{0}>", separator = ", " };

        logify.Append("dropped");
        // Clear drops the gathered text and starts again with its argument put through
        // clearFormat, here "<1>". Out then adds its own argument before it writes.
        logify.Clear(1);
        logify.Append(2);
        logify.Out(3);

        Assert.Equal(["<1>, 2, 3"], run.Log.Infos);
    }
}
