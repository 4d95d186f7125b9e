/*
 * Tests the three kinds of singleton through small classes of its own: which instance wins, how
 * often it wakes and what a scene load does to it. Frames are run before the checks so that
 * duplicates have time to remove themselves.
 */
using Hollowmere.Frame;
using zaph;

namespace Hollowmere.Tests.Frame;

public class SingletonTests
{
    static readonly AssetCatalog WithEmptyScene = new AssetCatalog().WithScene("Empty", () => []);

    [Fact]
    public void A_singleton_asked_for_before_its_creation_wakes_once_and_duplicates_go()
    {
        using var run = new TestHost();
        var (first, second) = (new Mayor(), new Mayor());

        // The visitor's node comes first, so its OnCreate asks for the Mayor before the Mayor's
        // own creation. That request must find and wake the first one, whose later creation must
        // not wake it again.
        Scenes.Add(new Node("hall").With(new Visitor()).Holding(new Node("a").With(first), new Node("b").With(second)));
        run.RunFrames();

        Assert.Same(first, Mayor.Instance);
        Assert.Equal((1, 0), (first.Wakeups, second.Wakeups));
        Assert.True(second.Node.IsDestroyed);
    }

    [Fact]
    public void A_scene_load_frees_the_place_of_a_plain_singleton_only()
    {
        using var run = new TestHost(assets: WithEmptyScene);
        run.Add(new Mayor());
        var archive = run.Add(new Archive());
        // No Lighthouse was added, so reading Instance creates one on a node named after the
        // class.
        var lighthouse = Lighthouse.Instance;

        // The plain Mayor goes with its scene, which lets the successor take over. The Archive and
        // the Lighthouse outlive the load, so the Lighthouse added afterwards is the duplicate and
        // goes.
        Scenes.Load("Empty");
        var successor = run.Add(new Mayor());
        run.Add(new Lighthouse());
        run.RunFrames();

        Assert.Same(successor, Mayor.Instance);
        Assert.Same(archive, Archive.Instance);
        Assert.Equal([lighthouse], Scenes.FindAll<Lighthouse>());
        Assert.Equal(nameof(Lighthouse), lighthouse.Node.Name);
    }

    sealed class Mayor : Singleton<Mayor>
    {
        public int Wakeups;

        public override void Wakeup() => Wakeups++;
    }

    sealed class Archive : PersistentSingleton<Archive>;

    sealed class Lighthouse : MonoSingleton<Lighthouse>;

    sealed class Visitor : Component
    {
        /// <summary>
        /// Runs during creation, the moment when the Mayor must already have woken exactly once.
        /// </summary>
        protected override void OnCreate() => Assert.Equal(1, Mayor.Instance.Wakeups);
    }
}
