/*
 * Checks that quick clicks still count when frames are slow. Click turns a point and a time into a
 * press and a release, and Play hands these to the input between frames, so several can arrive
 * before a single frame.
 */
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.Worldview;

/// <summary>A big window drawn in software, or a weak machine: six frames a second, and a hand as quick as ever.</summary>
public sealed class SlowFrameTests
{
    const int FrameRate = 6;
    /// <summary>
    /// Shorter than a frame, which lasts about 0.167 seconds here, so a press and its release often
    /// fall into the same one.
    /// </summary>
    const double HeldSeconds = 0.06;

    static readonly Vector2 Street = new(270, 420);

    [Fact]
    public void Five_quick_clicks_on_the_version_open_the_debug_panel()
    {
        using var game = Begin(Towns.TwoBlocks, new TestDevice { FrameRate = FrameRate });
        game.Open(Popups.ShowSettingPopup);
        var version = game.PointOf("Version");

        // The clicks start 0.143 seconds apart, closer than the frames, so the first frame already
        // receives a press, a release and another press.
        Play(game, [.. Enumerable.Range(0, 5).SelectMany(click => Click(game, version, click / 7.0))]);
        game.Run(1);

        Assert.NotNull(DebugCanvas.Instance);
    }

    [Fact]
    public void A_click_after_seconds_of_tapping_the_street_acts_within_two_frames()
    {
        using var game = Begin(Towns.TwoBlocks, new TestDevice { FrameRate = FrameRate });
        var map = game.PointOf("Locations");
        // Ten taps a second outrun six frames a second. If each frame handled one touch, a backlog
        // would build up and the click on the map would wait behind it.
        var taps = Enumerable.Range(0, 50).SelectMany(tap => Click(game, Street, tap / 10.0));

        Play(game, [.. taps, .. Click(game, map, 5)]);
        var frames = 0;
        for (; Top is not LocationPopup && frames <= 2; frames++)
            game.RunFrames();

        Assert.InRange(frames, 0, 2);
    }

    static IEnumerable<(double Time, Action Act)> Click(TestGame game, Vector2 point, double time) =>
        [(time, () => game.Host.Input.Press(point)), (time + HeldSeconds, () => game.Host.Input.Release(point))];

    /// <summary>Hands over each act before the first frame that begins after it, as the window does.</summary>
    static void Play(TestGame game, (double Time, Action Act)[] acts)
    {
        var (next, frame) = (0, 0);
        while (next < acts.Length)
        {
            frame++;
            // Frame 1 takes the acts before 1/6 of a second, frame 2 those before 2/6. The index
            // moves forward and does not return, so the acts must be sorted by time.
            for (; next < acts.Length && acts[next].Time < frame / (double)FrameRate; next++)
                acts[next].Act();
            game.RunFrames();
        }
    }
}
