/*
 * Checks the swell and the once-only click of RippleButton and the wiggle of ButtonShaking on a
 * bare TestHost, by calling their methods directly instead of sending input. xUnit builds a new
 * instance for each test, so each has its own host, which Dispose ends.
 */
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Worldview;

public sealed class ButtonEffectTests : IDisposable
{
    readonly TestHost run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_button_returns_to_its_own_size_after_a_short_press_or_when_hidden_mid_swell()
    {
        var button = run.Add(new RippleButton());
        // A size other than 1 shows that the button returns to its own scale: the swell reaches
        // 2.4, which is 1.2 times 2, then goes back to 2.
        button.Node.Scaled(2);
        run.RunFrames();

        button.OnPointerDown();
        run.RunFrames(2);
        button.OnPointerUp();
        run.Run(0.2);
        Near.Equal(new Vector3(2), button.Node.LocalScale);

        button.OnPointerDown();
        run.Run(0.2);
        Near.Equal(new Vector3(2.4f), button.Node.LocalScale);
        button.Node.IsActive = false;
        // No frame runs after hiding, so the size must be restored at once.
        Near.Equal(new Vector3(2), button.Node.LocalScale);
    }

    [Fact]
    public void A_once_only_button_waits_to_be_reset()
    {
        var clicks = 0;
        var button = run.Add(new RippleButton { invokeOnce = true, onClick = () => clicks++ });

        button.OnPointerClick();
        button.OnPointerClick();
        button.ResetInvokeState();
        button.OnPointerClick();

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_wiggles_twice_in_each_loop_and_straightens_when_told_to_stop()
    {
        var shaker = run.Add(new ButtonShaking { selfShaking = true });
        float Tilt() => shaker.Node.LocalRotation.Angles.Z;

        Assert.Equal(2.15, run.RunUntil(() => Tilt() > 9.9f), 0.05);
        // Peaks come in pairs 0.25 seconds apart, and 2.25 more pass before the next pair, which
        // makes a loop of 2.5 seconds. Waiting for the tilt to drop below 5 first keeps one peak
        // from being counted twice.
        foreach (var gap in new[] { 0.25, 2.25, 0.25 })
            Assert.Equal(gap, run.RunUntil(() => Tilt() < 5) + run.RunUntil(() => Tilt() > 9.9f), 0.05);
        run.Run(2.2);
        Assert.Equal(0, Tweens.LiveCount);

        shaker.ShakeIt();
        run.Run(0.15);
        shaker.Shake(false);
        run.Run(0.25);
        // Comparing a direction avoids trouble with angles that mean the same rotation, such as 0
        // and 360.
        Near.Equal(Vector3.Right, shaker.Node.Right);
    }
}
