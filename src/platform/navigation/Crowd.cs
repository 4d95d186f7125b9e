using System.Runtime.InteropServices;

namespace Hollowmere.Platform;

/// <summary>Moves the enabled agents, and eases apart those that overlap.</summary>
sealed class Crowd
{
    // A longer frame is split, so that nobody steps through a neighbour.
    const float LongestStep = 1 / 29f;

    // An overlap shrinks by a factor of e this many times a second.
    const float Stiffness = 20;

    // Overlaps this small are left, so that a crowd comes to rest.
    const float Slack = 0.02f;

    readonly List<Walker> avoiders = [];

    public ActiveSet<NavigationAgent> Agents { get; } = new();

    public WalkableArea? Area { get; set; }

    public void Step()
    {
        var seconds = GameTime.Delta;
        if (seconds <= 0)
            return;
        avoiders.Clear();
        foreach (var agent in Agents)
        {
            agent.BeginFrame();
            if (agent.Avoidance == Avoidance.None)
                agent.Walker.Obstacles.Clear();
            else
                avoiders.Add(agent.Walker);
        }
        foreach (var walker in avoiders)
        {
            if (Area is { } area)
                area.Admit(walker);
            else
                walker.RoamAnywhere();
        }

        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++)
        {
            Mingle(seconds / steps);
            foreach (var agent in Agents)
                agent.Walk(seconds / steps);
            foreach (var walker in avoiders)
                walker.Confine();
        }

        foreach (var agent in Agents)
            agent.EndFrame(seconds);
    }

    // Trying every pair costs less than keeping a grid for the few dozen agents of a fight.
    void Mingle(float seconds)
    {
        var walkers = CollectionsMarshal.AsSpan(avoiders);
        foreach (var walker in walkers)
        {
            walker.Obstacles.Clear();
            walker.Push = Vector3.Zero;
        }
        for (var i = 0; i < walkers.Length; i++)
        {
            var one = walkers[i];
            foreach (var other in walkers[(i + 1)..])
            {
                var notice = one.Radius + other.Radius + Walker.LookAhead;
                if (Vector3.DistanceSquared(one.Position, other.Position) < notice * notice)
                    Meet(one, other, i);
            }
        }
        var eased = 1 - MathF.Exp(-Stiffness * seconds);
        foreach (var walker in walkers)
            walker.Position += walker.Push * eased;
    }

    static void Meet(Walker one, Walker other, int place)
    {
        var (oneYields, otherYields) = (one.GivesWayTo(other), other.GivesWayTo(one));
        if (oneYields)
            one.Obstacles.Add(other);
        if (otherYields)
            other.Obstacles.Add(one);

        var offset = other.Position - one.Position;
        var overlap = one.Radius + other.Radius - Slack - offset.Length();
        if (overlap <= 0)
            return;

        // Those on the very same spot fan out by their places in the list.
        var apart = offset.Normalized;
        if (apart == Vector3.Zero)
            apart = new Vector3(MathF.Cos(place), 0, MathF.Sin(place));
        var share = oneYields && otherYields ? other.Mass / (one.Mass + other.Mass) : oneYields ? 1 : 0;
        one.Push -= apart * (overlap * share);
        other.Push += apart * (overlap * (1 - share));
    }
}
