/*
 * Checks how PoolingMaster reuses nodes: a Template spawns them, Despawn returns them to its pool,
 * and later spawns take them out again in the order of their return. The pools are reached through
 * static calls, so each test opens a TestHost before it spawns anything.
 */
using zaph.pooling;

namespace Hollowmere.Tests.Worldview;

public class PoolTests
{
    readonly Template ball = new("Ball", () => new Node("Ball"));

    [Fact]
    public void Instances_come_back_oldest_first_and_only_once()
    {
        using var run = new TestHost();
        ball.AddProfile(new PrefabProfile { Prefab = ball, name = "ball", PreloadQty = 1 });
        var (first, second, lost) = (ball.Spawn(), PoolingMaster.Spawn("ball")!, ball.Spawn());

        lost.Despawn();
        // Destroyed while it lies in the pool, so later spawns have to pass over it.
        lost.DestroyNow();
        second.Despawn();
        // The repeated call must not queue the node twice, or the two spawns below would both
        // return it.
        second.Despawn();
        first.Despawn();

        Assert.False(first.IsActive);
        Assert.Equal([second, first], [ball.Spawn(), ball.Spawn()]);
        Assert.DoesNotContain(ball.Spawn(), new[] { first, second, lost });
        Assert.Null(PoolingMaster.Spawn("bat"));
    }

    [Fact]
    public void A_full_pool_destroys_what_it_has_no_room_for_as_it_does_strangers()
    {
        using var run = new TestHost();
        ball.AddProfile(PrefabProfile.Build(ball).SetPoolSize(1));
        // With room for one, the first node is kept and the second destroyed. The third was
        // instantiated without the pool, so it is destroyed too.
        Node[] nodes = [ball.Spawn(), ball.Spawn(), ball.Instantiate()];

        Array.ForEach(nodes, node => node.Despawn());
        run.RunFrames();

        Assert.Equal([false, true, true], nodes.Select(node => node.IsDestroyed));
    }

    [Fact]
    public void A_timer_does_not_reach_into_the_next_life_and_a_missing_profile_is_reported_once()
    {
        using var run = new TestHost();
        var spark = new Template("Spark", () => new Node("Spark").With(new DespawnTimer()));
        var instance = spark.Spawn();
        // Uses up 0.6 of the timer's second. If the rest carried over, the reused node would
        // vanish after 0.4 seconds instead of 1.
        run.Run(0.6);
        instance.Despawn();

        Assert.Same(instance, spark.Spawn());

        Assert.Equal(1, run.RunUntil(() => !instance.IsActive), 0.02);
        Assert.Equal(["Pooling Master: Spark is not set up profile"], run.Log.Errors);
    }
}
