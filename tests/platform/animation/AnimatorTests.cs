/*
 * Tests the animator on a small figure whose parts, poses and events can be read back. Moves holds
 * two layers: locomotion, blended by MoveSpeed, and actions, whose hooks tell the figure whether
 * it is in an action. Each test spawns a figure in a fresh host, starts a state, steps time, and
 * then compares angles, positions or the recorded events. A stepped frame moves the clocks and
 * fires events, but a pose reaches the nodes only on drawing or through ApplyPose.
 */
namespace Hollowmere.Tests.Platform;

public class AnimatorTests
{
    /// <summary>
    /// The index of the second layer in Moves, so the order of the layers there matters.
    /// </summary>
    const int Actions = 1;

    /// <summary>
    /// Must stay above Moves, because static fields are initialised in the order of the text and
    /// Moves uses it.
    /// </summary>
    static readonly Clip Swing = Clip.Once(1).Pitch("arm", (0, 0), (0.5f, -80), (1, 0));

    /// <summary>
    /// Shared by all figures, so nothing in it may belong to one of them. "reload" is added before
    /// "hit" though it comes later in the clip, which puts the ordering of events to the test.
    /// "Down" also names a tail, a part that the figure does not have.
    /// </summary>
    static readonly AnimationSet Moves = new(
        new AnimationLayer(new AnimationState("Locomotion", "MoveSpeed",
            (0, Clip.Loop(2).Lift("hips", (0, 0))),
            (1, Clip.Loop(1).Lift("hips", (0, 1)).Pitch("arm", (0, 30)).Pitch("leg", (0.25f, 40), (0.75f, -40))))),
        new AnimationLayer(
            new AnimationState("Empty") { Hook = new Flag(false) },
            Action("Attack", Swing.Event("reload", 1).Event("hit", 0.5f), next: "Empty"),
            Action("Down", Clip.Once(0.5f).Scale("hips", (0, 1), (0.5f, 0.25f)).Still("tail")),
            Action("Cry", Clip.Loop(0.1f).Event("sob", 0))));

    [Fact]
    public void Layers_override_only_their_parts_relative_to_rest_and_only_drawn_frames_are_posed()
    {
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.Animator.SetFloat("MoveSpeed", 1);
        run.Step(0.25f);
        // A quarter second in, the leg's key says 40, but the frame was not drawn and the leg is
        // still at rest.
        Assert.Equal(0, figure.Pitch("leg"));

        figure.Animator.Play("Attack", Actions);
        figure.Animator.SetLayerWeight(Actions, 0.5f);
        run.Host.Step(0.25f);
        run.Host.Step(0.25f, () => { });
        // At half weight the arm lies midway between 30 from walking and -80 from the attack: -25.
        // The attack does not touch leg or hips, so these follow locomotion in full: -40 at 0.75
        // s, and a lift of 1 above the rest height of 2.
        Assert.Equal((-25, -40, 3), (figure.Pitch("arm"), figure.Pitch("leg"), figure.Part("hips").LocalPosition.Y));

        run.Host.Step(0.25f, () => { });
        // The loop has come round to its start, midway between the key of -40 and the next one of
        // 40.
        Assert.Equal(0, figure.Pitch("leg"));
    }

    [Fact]
    public void Blends_and_fades_pass_over_gradually_and_a_last_pose_holds()
    {
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.Animator.SetFloat("MoveSpeed", 1, 0.1f, 0.1f);
        var blend = figure.Animator.GetFloat("MoveSpeed");
        Assert.InRange(blend, 0.5f, 0.7f);

        figure.Animator.CrossFade("Down", 0.5f, Actions);
        run.Host.Step(0.25f, () => { });
        // "Down" keys only the scale of the hips, yet halfway through its fade it has also taken
        // away half of their lift.
        Assert.Equal(2 + blend / 2, figure.Part("hips").LocalPosition.Y, 1e-3f);

        run.Run(3);
        figure.Animator.ApplyPose();
        // The last key of 0.25 multiplies the rest scale of 2. "Down" has no next state, so the
        // figure stays in it and in action.
        Near.Equal(new Vector3(0.5f), figure.Part("hips").LocalScale);
        Assert.True(figure.InAction);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(7, 30)]
    [InlineData(7, 144)]
    [InlineData(23, 30)]
    [InlineData(23, 144)]
    public void Attacks_back_to_back_keep_their_rate_at_any_frame_rate(float speed, int frameRate)
    {
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.Animator.Speed = speed;
        for (var frame = 0; frame < 20 * frameRate; frame++)
        {
            if (!figure.InAction)
                figure.Animator.CrossFade("Attack", 0.2f, Actions);
            run.Step(1f / frameRate);
        }
        // At speed 23 and 30 frames a second, a frame covers 0.77 of the clip. If the time left
        // over at a clip's end were lost, each attack would take two whole frames, giving 300 hits
        // instead of 460.
        Assert.InRange(figure.Events.Count(name => name == "hit"), 20 * speed - 1, 20 * speed + 1);
    }

    [Theory]
    [InlineData("Attack", float.PositiveInfinity, "hit reload")]
    [InlineData("Attack", 3, "hit")]
    [InlineData("Cry", 1, "sob sob sob")]
    public void A_long_frame_fires_every_event_once_and_in_order(string state, float speed, string expected)
    {
        // At speed 3 the frame covers 0.75 s of the clip, past "hit" but short of "reload". "Cry"
        // loops every 0.1 s, so 0.25 s meets its event at 0, 0.1 and 0.2.
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.Animator.Speed = speed;
        figure.Animator.Play(state, Actions);

        run.Step(0.25f);

        Assert.Equal(expected, string.Join(' ', figure.Events));
    }

    [Theory]
    [InlineData(false, "Down")]
    [InlineData(true, "Empty")]
    public void A_receiver_sees_the_pose_of_the_event_and_may_cut_the_clip_short(bool deactivate, string endState)
    {
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.OnEvent = () =>
        {
            // The frame spans 2.5 s of clip time, well past the end, yet the receiver finds the
            // arm where it is at the moment of the hit.
            Assert.Equal(-80, figure.Pitch("arm"));
            figure.Animator.Play("Empty", Actions);
            figure.Animator.CrossFade("Down", 0.2f, Actions);
            figure.Node.IsActive = !deactivate;
        };
        figure.Animator.Speed = 10;
        figure.Animator.Play("Attack", Actions);

        run.Step(0.25f);
        figure.Node.IsActive = true;
        run.Run(1);
        figure.Animator.ApplyPose();

        // "reload" lay within the same frame, but the receiver had left the clip by then. A figure
        // that was switched off comes back in the layer's first state, not in "Down".
        Assert.Equal(["hit"], figure.Events);
        Assert.Equal((endState, !deactivate, 0), (figure.Animator.StateOf(Actions), figure.InAction, figure.Pitch("arm")));
    }

    [Fact]
    public void Animating_leaves_no_garbage()
    {
        using var run = new TestHost();
        var figure = Figure.Spawn();
        figure.Animator.SetFloat("MoveSpeed", 0.5f);
        figure.Animator.Play("Attack", Actions);
        run.Run(2);

        Allocations.NoneIn(run, frames: 300, draw: () =>
        {
            if (!figure.InAction)
                figure.Animator.CrossFade("Attack", 0.2f, Actions);
        });
    }

    [Fact]
    public void Slips_in_authoring_fail_at_once()
    {
        Assert.Throws<ArgumentException>(() => Clip.Once(1).Pitch("arm", (0.5f, 1), (0.2f, 2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Clip.Once(1).Event("hit", 2));
        Assert.Throws<ArgumentException>(() => new AnimationSet(new AnimationLayer(Action("Up", Clip.Once(1), "Emtpy"))));
    }

    static AnimationState Action(string name, Clip clip, string? next = null) =>
        new(name, clip) { Next = next, Hook = new Flag(true) };

    sealed class Flag(bool inAction) : StateHook
    {
        public override void OnStateEnter(Animator animator, int layer) =>
            animator.Node.RequireInParents<Figure>().InAction = inAction;
    }

    sealed class Figure : Component, IAnimationEventReceiver
    {
        public readonly Animator Animator = new(Moves);
        /// <summary>
        /// Given room in advance, so that recording events does not allocate while garbage is
        /// measured.
        /// </summary>
        public readonly List<string> Events = new(64);
        public Action? OnEvent;
        public bool InAction;

        public static Figure Spawn()
        {
            // The hips rest at height 2 and scale 2, so a clip that replaced the rest pose instead
            // of adding to it would show.
            var figure = new Figure();
            var hips = new Node("hips").At(0, 2, 0).Scaled(2).Holding(new Node("arm"), new Node("leg"));
            Scenes.Add(new Node("figure").With(figure).Holding(new Node("model").With(figure.Animator).Holding(hips)));
            return figure;
        }

        public Node Part(string name) => Node.FindNode(name)!;

        /// <summary>
        /// Rounded to whole degrees, which lets tests compare for equality.
        /// </summary>
        public float Pitch(string part) => MathF.Round(Part(part).LocalRotation.Angles.X);

        public void OnAnimationEvent(string name)
        {
            Events.Add(name);
            OnEvent?.Invoke();
        }
    }
}
