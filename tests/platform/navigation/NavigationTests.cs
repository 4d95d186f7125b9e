/*
 * Tests how navigation agents steer, stop, avoid each other and keep to the ground, first alone,
 * then in pairs, and last as two whole gangs. Each test spawns agents in a fresh host, gives them
 * destinations, steps time, and judges them by where they stand and how they got there. The
 * helpers at the end lay out the gangs and send each agent after its nearest enemy, as a fight
 * would.
 */
using Xunit.Abstractions;

namespace Hollowmere.Tests.Platform;

public class NavigationTests(ITestOutputHelper output)
{
    /// <summary>
    /// Measured between centres. It is more than the stopping distance that Spawn gives, so an
    /// agent that has come to rest at its enemy is in range.
    /// </summary>
    const float AttackRange = 3;

    [Theory]
    [InlineData(true, 0.1f, 1 / 144f, Avoidance.LowQuality)]
    [InlineData(true, 0, 0.25f, Avoidance.LowQuality)]
    [InlineData(false, 0, 1 / 30f, Avoidance.LowQuality)]
    [InlineData(false, 2, 1 / 144f, Avoidance.LowQuality)]
    [InlineData(false, 2, 0.25f, Avoidance.LowQuality)]
    [InlineData(true, 0.1f, 0.25f, Avoidance.None)]
    [InlineData(false, 2, 1 / 144f, Avoidance.None)]
    [InlineData(false, 2, 0.25f, Avoidance.None)]
    public void An_agent_turned_aside_at_full_speed_stops_at_its_stopping_distance(
        bool braking, float distance, float frame, Avoidance avoidance)
    {
        using var run = new TestHost();
        var agent = Spawn(new Vector3(0, 1, 0));
        (agent.Speed, agent.AutoBraking, agent.StoppingDistance, agent.Avoidance) = (12, braking, distance, avoidance);
        agent.Destination = new Vector3(100, 0, 0);
        run.Run(1);
        Near.Equal(new Vector3(12, 0, 0), agent.Velocity);
        Near.Equal(Vector3.Right, agent.Node.Forward);

        var goal = agent.Node.Position + new Vector3(0, 0, 3);
        // The destination hangs one unit above the goal, while the distance below is measured to
        // the goal on the ground, so height must not count. At 12 units a second a frame of 0.25 s
        // covers 3 units, the whole way to the goal, and still may not carry the agent past its
        // stopping point.
        agent.Destination = goal + Vector3.Up;
        for (var time = 0f; time < 1.5f; time += frame)
            run.Step(frame);

        Assert.InRange(Vector3.Distance(goal, agent.Node.Position), distance - 0.01f, distance + 0.002f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_destination_and_a_disabled_one_forgets_everything()
    {
        using var run = new TestHost();
        var agent = Spawn(Vector3.Zero);
        (agent.Destination, agent.IsStopped) = (new Vector3(50, 0, 0), true);
        run.Run(1);
        Assert.Equal(Vector3.Zero, agent.Node.Position);
        agent.IsStopped = false;
        run.Run(1);
        Assert.True(agent.Node.Position.X > 5);

        agent.IsEnabled = false;
        // Set while the agent is off, this must have no effect, and neither may the position,
        // which stays in the air until the agent is on again.
        agent.Destination = new Vector3(9, 0, 9);
        agent.Node.Position = Vector3.Up;
        run.Run(1);
        Assert.Equal(Vector3.Up, agent.Node.Position);

        agent.IsEnabled = true;
        run.Run(1);
        // It is back on the ground but has not set off, so both the old destination and the one
        // given meanwhile are gone.
        Assert.Equal(Vector3.Zero, agent.Node.Position);
    }

    [Theory]
    [InlineData(0.7f, 50, false)]
    [InlineData(0.7f, 10, true)]
    [InlineData(2.1f, 50, true)]
    public void An_agent_walks_round_its_equal_but_shoves_the_small_and_the_lowly_aside(float radius, int priority, bool shoves)
    {
        using var run = new TestHost();
        var (walker, bystander) = (Spawn(new Vector3(0, 0, -10)), Spawn(new Vector3(0.2f, 0, 0)));
        (walker.Radius, walker.AvoidancePriority, walker.Destination) = (radius, priority, new Vector3(0, 0, 15));
        // The widest step to the side over the whole walk, since the walker may be back on its
        // line by the end.
        var swerve = 0f;

        run.RunUntil(limitSeconds: 6, done: () =>
        {
            swerve = Math.Max(swerve, Math.Abs(walker.Node.Position.X));
            return walker.Node.Position.Z > 12;
        });

        // Exactly one of the two gives way: either the bystander ends up more than 1 from the
        // origin, or the walker has swerved by more than 1. The lower priority number wins, and so
        // does a radius three times as large.
        Assert.Equal((shoves, !shoves), (bystander.Node.Position.Length() > 1, swerve > 1));
    }

    /// <summary>Those who stand in the way are as broad as the walker. The street's edge runs along z = -5.</summary>
    public static TheoryData<string, Vector3, Vector3, Vector3[], float> Hemmed => new()
    {
        // One who stands against the edge can be passed on the open side only.
        { "along the edge", new Vector3(0, 0, -4.1f), new Vector3(12, 0, -4.1f), [new(2.5f, 0, -4.1f)], 4 },
        // In the defenders' ranks, whose gaps are too narrow to walk through.
        { "in the ranks", Vector3.Zero, new Vector3(-12, 0, 0), Ranks(), 6 },
    };

    [Theory]
    [MemberData(nameof(Hemmed))]
    public void An_agent_hemmed_in_by_those_who_stand_still_gets_through_to_its_goal(
        string where, Vector3 start, Vector3 goal, Vector3[] standing, float limit)
    {
        using var run = new TestHost();
        run.Add(new WalkableArea(Bounds.Between(new Vector3(-50, 0, -5), new Vector3(50, 0, 5))));
        // At a radius of 0.9 each is 1.8 wide. In the ranks that leaves gaps of 0.2 along x and
        // 1.2 along z, both too narrow for the walker. At the edge, z = -4.1 is just one radius
        // from the border.
        foreach (var spot in standing)
            Spawn(spot).Radius = 0.9f;
        var walker = Spawn(start);
        (walker.Radius, walker.StoppingDistance) = (0.9f, 0.5f);

        // Sent again every frame, as a fighter chasing its target is.
        var seconds = run.RunUntil(limitSeconds: 10, done: () =>
        {
            walker.Destination = goal;
            return Vector3.Distance(walker.Node.Position, goal) < AttackRange;
        });

        output.WriteLine($"{where}: {seconds:0.0} s");
        Assert.InRange(seconds, 0, limit);
    }

    /// <summary>The street runs from x = -50 to 50 and from z = -5 to 5; each goal lies beyond one of its edges.</summary>
    [Theory]
    [InlineData(45, 20)]
    [InlineData(60, 0)]
    public void An_agent_that_walks_into_the_edge_of_the_ground_stops_there_and_does_not_run_on_the_spot(float x, float z)
    {
        using var run = new TestHost();
        run.Add(new WalkableArea(Bounds.Between(new Vector3(-50, 0, -5), new Vector3(50, 0, 5))));
        var agent = Spawn(new Vector3(45, 0, 0));
        agent.Destination = new Vector3(x, 0, z);

        run.Run(3);

        // The centre stays one radius of 0.7 inside the edge: 50 - 0.7 = 49.3, and 5 - 0.7 = 4.3
        // across the street.
        Assert.InRange(agent.Node.Position.X, -49.3f, 49.3f);
        Assert.InRange(agent.Node.Position.Z, -4.3f, 4.3f);
        // Those behind would take one that runs for one that leads, and queue behind it.
        Assert.InRange(agent.Velocity.Length(), 0, agent.Speed / 4);
    }

    [Theory]
    [InlineData(30, 25)]
    [InlineData(60, 25)]
    [InlineData(144, 25)]
    [InlineData(20, 1)]
    [InlineData(24, 1)]
    [InlineData(30, 1)]
    [InlineData(40, 1)]
    [InlineData(90, 1)]
    [InlineData(144, 1)]
    public void Gangs_spread_round_each_other_and_reach_attack_range_without_jitter(int frameRate, int defenders)
    {
        using var run = new TestHost();
        var (blue, red) = (Gang(25, -1), Gang(defenders, 1));
        NavigationAgent[] all = [.. blue, .. red];
        var lastSteps = new Vector3[all.Length];
        var (reversals, closest, lateTravel) = (0, float.MaxValue, 0f);

        // By then everyone has settled, so that whoever still travels in the second before is dithering. The run goes on
        // past it, for those who dither round a full ring at the target to show in the reversals.
        const int Settled = 12, Seconds = 16;
        for (var frame = 0; frame < Seconds * frameRate; frame++)
        {
            // Both gangs choose their targets before the step, so neither reacts to the other's
            // move within the same frame.
            var before = Array.ConvertAll(all, agent => agent.Node.Position);
            Charge(blue, red);
            Charge(red, blue);
            run.Step(1f / frameRate);
            for (var i = 0; i < all.Length; i++)
            {
                // Scaled to units per second, so that the threshold for a reversal means the same
                // at each frame rate. A reversal is a step that points against the one before it,
                // with both fast enough to matter.
                var step = (all[i].Node.Position - before[i]) * frameRate;
                reversals += Vector3.Dot(step, lastSteps[i]) < -0.25f ? 1 : 0;
                // Adds up the path of all agents between seconds 11 and 12, which at 30 frames a
                // second is frames 330 to 359.
                lateTravel += frame >= (Settled - 1) * frameRate && frame < Settled * frameRate ? step.Length() / frameRate : 0;
                closest = Math.Min(closest, Gap(all[i], Nearest(all[i], all)));
                lastSteps[i] = step;
            }
        }

        var fighting = blue.Count(agent => Gap(agent, Nearest(agent, red)) < AttackRange);
        var defending = red.Count(agent => Gap(agent, Nearest(agent, blue)) < AttackRange);
        output.WriteLine($"{fighting} and {defending} in range, {reversals} reversals, closest {closest:0.00}, late travel {lateTravel:0.0}");
        // Not all of 25 can crowd round a single defender, so 9 in range are enough there. Against
        // 25, one may be left out.
        Assert.InRange(fighting, defenders == 1 ? 9 : 24, 25);
        Assert.InRange(defending, defenders - 1, defenders);
        Assert.InRange(reversals, 0, 25);
        // Two agents touch at 1.4, the sum of their radii, so some overlap in the crush is
        // allowed.
        Assert.InRange(closest, 0.9f, 2);
        // With a single defender the late travel is only written to the output.
        if (defenders > 1)
            Assert.InRange(lateTravel, 0, 1);
        Allocations.NoneIn(run, frames: 60);
    }

    /// <summary>Three rows of three, 2 apart along x and 3 along z, round the walker in the middle.</summary>
    static Vector3[] Ranks() =>
        [.. from x in new[] { -2, 0, 2 } from z in new[] { -3, 0, 3 } where x != 0 || z != 0 select new Vector3(x, 0, z)];

    /// <summary>
    /// These are the defaults of a fighter, and tests override what they need.
    /// </summary>
    static NavigationAgent Spawn(Vector3 position) => Scenes.Add(new Node("fighter").At(position))
        .Add(new NavigationAgent { Speed = 6, Radius = 0.7f, StoppingDistance = 2, AutoBraking = false });

    /// <summary>
    /// Rows of five, 2 apart, with the first row 8 from the middle. Adding 2 to the index puts the
    /// first agent at x = 0, so that a gang of one stands in the centre; the next are at 2, 4, -4
    /// and -2.
    /// </summary>
    static NavigationAgent[] Gang(int size, int side) =>
        [.. Enumerable.Range(0, size).Select(i => Spawn(new Vector3((i + 2) % 5 * 2 - 4, 0, side * (8 + i / 5 * 2))))];

    static void Charge(NavigationAgent[] gang, NavigationAgent[] enemies)
    {
        foreach (var agent in gang)
        {
            // Within range no new destination is sent, and the agent keeps the last one.
            if (Nearest(agent, enemies) is var enemy && Gap(agent, enemy) >= AttackRange)
                agent.Destination = enemy.Node.Position;
        }
    }

    /// <summary>
    /// The agent itself counts as farthest, so the list may contain it. The list must not be empty,
    /// for then there is no agent to return.
    /// </summary>
    static NavigationAgent Nearest(NavigationAgent agent, NavigationAgent[] others) =>
        others.MinBy(other => other == agent ? float.MaxValue : Gap(agent, other))!;

    static float Gap(NavigationAgent one, NavigationAgent other) => Vector3.Distance(one.Node.Position, other.Node.Position);
}
