/*
 * Checks tweens against exact times: their start, easing, loops, ends and removal. Most tests set
 * up tweens on a bare node that is in no scene, advance a TestHost by hand and compare values with
 * figures worked out from the ease. Tweens.LiveCount shows whether finished or killed tweens have
 * left the shared list. Step runs one frame of a given length, so the halves and quarters used
 * here land on exact points of a tween.
 */
namespace Hollowmere.Tests.Platform;

public class TweenTests
{
    readonly Node node = new("subject");

    /// <summary>
    /// The node goes from 2 to 3, so the second figure is the eased value at half time. InQuad
    /// gives 0.5² = 0.25 and InQuint 0.5⁵ = 0.03125. With no ease chosen it is 1 - 0.5² = 0.75, and
    /// OutBack overshoots the end.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void A_tween_reads_its_start_after_the_delay_and_ends_exactly(Ease? ease, float halfway)
    {
        using var run = new TestHost();
        var completions = 0;
        var tween = node.TweenY(3, 0.5f).WithDelay(0.25f).OnComplete(() => completions++);
        if (ease is { } chosen)
            tween.WithEase(chosen);

        run.Step(0.125f);
        // Moved halfway through the delay. The tween must start from this 2, not from the 0 at its
        // creation, and must leave X alone.
        node.Position = new Vector3(7, 2, 0);
        run.Step(0.125f);
        run.Step(0.25f);
        Near.Equal(new Vector3(7, 2 + halfway, 0), node.Position);

        run.Run(1);
        Assert.Equal((3, 1, 0), (node.Position.Y, completions, Tweens.LiveCount));
    }

    [Fact]
    public void Killing_drops_or_completes_and_spares_what_the_callbacks_start()
    {
        using var run = new TestHost();
        var (size, owner) = (0f, run.Add(new Tinted()));
        // Completing the first tween starts another under the same id. The kill in progress must
        // spare it, so the size is 8 right after the kill and 20 a frame later.
        Tweens.Value(0, 8, 1, value => size = value).WithId("ZOOM")
            .OnComplete(() => Tweens.Value(() => size, value => size = value, 20, 0).WithId("ZOOM"));
        node.TweenScale(5, 1).WithTarget(owner).OnComplete(() => Assert.Fail("It was dropped."));

        Tweens.Kill("ZOOM", complete: true);
        Tweens.Kill(owner);
        Assert.Equal(8, size);
        run.RunFrames();

        Assert.Equal((20, Vector3.One, 0), (size, node.LocalScale, Tweens.LiveCount));
    }

    [Fact]
    public void A_tween_may_kill_itself_and_dies_with_its_subject_or_target()
    {
        using var run = new TestHost();
        var (completions, owner) = (0, run.Add(new Tinted()));
        // Kills itself from its own update. It must jump to 2 and complete once, although it is
        // being processed at that moment.
        node.TweenScale(2, 1).OnUpdate(() => Tweens.Kill(node, complete: true)).OnComplete(() => completions++);
        owner.TweenAlpha(0, 1).OnComplete(() => completions += 10);
        // Endless, so LiveCount reaches 0 only if the tween dies with its target.
        Tweens.Value(0, 1, 1, _ => { }).WithTarget(owner).WithLoops(Tween.Forever);

        run.Step(0.25f);
        owner.Node.DestroyNow();
        run.Run(2);

        Assert.Equal((1, 2, 0), (completions, node.LocalScale.X, Tweens.LiveCount));
        // A quarter of the way, the default ease gives 1 - 0.75² = 0.4375, so alpha stopped at
        // 0.5625 when its owner was destroyed.
        Assert.Equal(0.5625f, owner.Color.A);
    }

    [Fact]
    public void Real_time_and_instant_tweens_run_while_game_time_stands_still()
    {
        using var run = new TestHost();
        var rect = new RectNode("timer");
        GameTime.Scale = 0;
        rect.TweenAnchoredX(-300, 0.5f).InRealTime();
        rect.TweenAnchoredY(-160, 0);
        // From takes effect although no game time passes, so the node stays at -10.
        node.TweenY(0, 0.5f).From(-10);

        run.Run(1);

        Assert.Equal((new Vector2(-300, -160), -10), (rect.AnchoredPosition, node.Position.Y));
    }

    [Fact]
    public void Yoyos_come_back_and_sequences_repeat_without_garbage()
    {
        using var run = new TestHost();
        node.TweenScale(1.5f, 0.25f).WithLoops(2, yoyo: true);
        // One round is a quarter second to 10 degrees, a quarter back and a quarter of waiting.
        // Two rounds fill six steps, and the seventh shows that everything rests.
        Tweens.Sequence().Then(node.TweenRotation(new Vector3(0, 0, 10), 0.25f)).Then(node.TweenRotation(Vector3.Zero, 0.25f))
            .ThenWait(0.25f).WithLoops(2);
        var seen = new List<(float, float)>();
        for (var i = 0; i < 7; i++)
        {
            run.Step(0.25f);
            seen.Add((node.LocalScale.X, MathF.Round(node.LocalRotation.Angles.Z)));
        }
        Assert.Equal([(1.5f, 10), (1, 0), (1, 0), (1, 10), (1, 0), (1, 0), (1, 0)], seen);

        Tweens.Sequence().Then(node.TweenPosition(Vector3.One, 0.01f)).WithLoops(Tween.Forever, yoyo: true);
        // Lets the first rounds do their one-time work before allocations are counted.
        run.Run(0.1);
        Allocations.NoneIn(run, frames: 100);
    }

    [Fact]
    public void A_rotation_takes_the_short_way()
    {
        using var run = new TestHost();
        // -1728 degrees is the same direction as 72, so the node must turn by 72 and not by almost
        // five turns.
        var (turned, last, angles) = (0f, 0f, new Vector3(0, 0, 72 - 1800));
        node.TweenRotation(angles, 1.5f).WithEase(Curve.Linear(3)).OnUpdate(() =>
        {
            // The remainder lies between -180 and 180, so a step from 359 to 1 counts as 2
            // degrees.
            turned += MathF.IEEERemainder(node.LocalRotation.Angles.Z - last, 360);
            last = node.LocalRotation.Angles.Z;
        });

        run.Run(2);

        Assert.Equal(72, turned, 0.1f);
    }

    [Fact]
    public void Jumps_and_paths_arc_to_their_ends_and_a_shake_dies_down_at_home()
    {
        using var run = new TestHost();
        var (missile, camera) = (new Node("missile"), new Node("camera").At(1, 2, 3));
        // With this handle length a cubic curve comes close to a quarter circle of radius 10. The
        // two segments form a half circle around (10, 0, 0), and a quarter of the way along it is
        // 45 degrees: 10 - 7.071 and 7.071.
        const float Handle = 5.5228f;
        node.At(0, 4, 0).TweenJump(new Vector3(0, 0, 20), 9, 1, 1).WithEase(Ease.Linear);
        missile.TweenPath(1,
            new PathSegment(new(10, 10, 0), new(0, Handle, 0), new(10 - Handle, 10, 0)),
            new PathSegment(new(20, 0, 0), new(10 + Handle, 10, 0), new(20, Handle, 0))).WithEase(Ease.Linear);
        camera.TweenShake(1, 5, 4, 45);

        run.Step(0.25f);
        Near.Equal(new Vector3(2.929f, 7.071f, 0), missile.Position, 0.02f);
        Assert.Equal(5, Vector3.Distance(new Vector3(1, 2, 3), camera.Position), 0.01f);
        run.Step(0.25f);
        // Halfway, the straight line from 4 to 0 is at 2, and the jump's height of 9 brings it to
        // 11.
        Near.Equal(new Vector3(0, 11, 10), node.Position);
        run.Run(1);

        Near.Equal(new Vector3(0, 0, 20), node.Position);
        Near.Equal(new Vector3(20, 0, 0), missile.Position);
        Near.Equal(new Vector3(1, 2, 3), camera.Position);
    }

    sealed class Tinted : Component, ITinted
    {
        public Color Color { get; set; } = Color.White;
    }
}
