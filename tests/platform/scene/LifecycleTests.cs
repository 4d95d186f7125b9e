/*
 * Checks the order in which nodes and components live through creation, frames, pauses, scene
 * changes and destruction. Probe components pass a line to a callback at each stage, mostly into
 * the shared list of calls. Taken joins that list and empties it, so an assertion covers just what
 * has happened since the previous one.
 */
namespace Hollowmere.Tests.Platform;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_tree_sleeps_until_it_is_in_a_scene_then_is_created_whole_before_it_is_enabled()
    {
        using var run = new TestHost();
        var hidden = Probed("hidden").Inactive();
        var tree = Probed("a").Holding(Probed("b"), hidden);
        Assert.Empty(calls);

        Scenes.Add(tree);
        run.RunFrames();
        // Each stage runs through the whole tree, parent first, before the next begins. The
        // inactive child takes no part, not even in creation.
        Assert.Equal("a create, b create, a enable, b enable, a start, b start, a update, b update, a late, b late", Taken());

        hidden.IsActive = true;
        tree.IsActive = false;
        tree.Destroy();
        // The hidden node is created on its first activation. Switching off the root disables all
        // three at once, but destruction waits for the next frame.
        Assert.Equal("hidden create, hidden enable, a disable, b disable, hidden disable", Taken());
        run.RunFrames();
        Assert.Equal("a destroy, b destroy, hidden destroy", Taken());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_kept_nodes()
    {
        using var run = new TestHost(assets: new AssetCatalog().WithScene("Next", () => [new Node("new")]));
        Scenes.Keep(Scenes.Add(new Node("kept")));
        var old = Scenes.Add(new Node("old"));
        var load = Scenes.BeginLoad("Next");
        // Holds the load back: five frames pass without the swap, and a single one after the
        // release completes it.
        load.AllowActivation = false;

        run.RunFrames(5);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        run.RunFrames();

        Assert.True(old.IsDestroyed);
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestHost();
        // The callback throws at every stage, so this component fails again and again.
        run.Add(new Probe("faulty", _ => throw new InvalidOperationException("broken")));
        Scenes.Add(Probed("sound"));
        // Discards the failures from adding the probe, so that the exception below comes from the
        // frame itself.
        run.Log.TakeFailures();

        var failure = Assert.Throws<InvalidOperationException>(() => run.RunFrames());

        Assert.Contains("broken", failure.Message);
        // The late update is the last stage noted, so the frame ran through for the node added
        // after the faulty one.
        Assert.Contains("sound late", calls);
    }

    [Fact]
    public void Pauses_and_resumes_alternate()
    {
        using var run = new TestHost();
        Scenes.Add(Probed("a"));
        Taken();

        // The first false finds nothing to resume, and repeated values change nothing, so five
        // calls give two notes.
        foreach (var paused in new[] { false, true, true, false, false })
            run.Host.SetPaused(paused);

        Assert.Equal("a pause, a resume", Taken());
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        using var run = new TestHost();
        var child = new Node("child").At(0, 0, 1);
        var parent = Scenes.Add(new Node("parent").Holding(child));
        Near.Equal(new Vector3(0, 0, 1), child.Position);

        // Scaled by 2 and turned 90 degrees, the child's offset (0, 0, 1) becomes (2, 0, 0), and
        // the parent's 10 makes it 12.
        parent.At(10, 0, 0).Turned(0, 90, 0).Scaled(2);
        Near.Equal(new Vector3(12, 0, 0), child.Position);

        // Without a parent, the local pose is the world pose, so the child must take over the
        // parent's turn and scale as well.
        child.SetParent(null, keepWorldPose: true);
        Near.Equal(new Vector3(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    Node Probed(string name) => new Node(name).With(new Probe(name, calls.Add));

    string Taken()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class Probe(string name, Action<string> note) : Component
    {
        protected override void OnCreate() => note($"{name} create");

        protected override void OnEnable() => note($"{name} enable");

        protected override void OnStart() => note($"{name} start");

        protected override void OnUpdate() => note($"{name} update");

        protected override void OnLateUpdate() => note($"{name} late");

        protected override void OnDisable() => note($"{name} disable");

        protected override void OnDestroy() => note($"{name} destroy");

        protected override void OnAppPause(bool paused) => note($"{name} {(paused ? "pause" : "resume")}");
    }
}
