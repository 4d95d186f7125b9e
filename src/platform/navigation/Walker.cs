namespace Hollowmere.Platform;

/// <summary>An agent as the others see it during a frame: a disc on the ground that finds its way round its neighbours.</summary>
sealed class Walker
{
    /// <summary>The gap between two discs within which they take notice of each other.</summary>
    public const float LookAhead = 1.5f;

    // A detour aims a little wide, so that it does not scrape along the neighbour.
    const float Berth = 1.05f;

    // The cosine of the widest detour. A walker that would have to turn further back waits for a gap instead.
    const float WidestDetour = -0.8f;

    // The seconds that it waits before it looks for a gap again, and that the way must be clear before a detour is over.
    const float Patience = 0.4f;
    const float SidestepPace = 0.7f;
    const int MostTurns = 6;

    // Walkers of the same priority take no notice of those that are less than half their size.
    const float DwarfingRatio = 2;

    // How much harder it is to shift one that stands than one that is trying to get past.
    const float Steadiness = 20;

    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Push;
    public float Radius;
    public int Priority;
    public bool IsUnderWay;

    // 1 for the right, -1 for the left. Sticking to a side for the whole of a detour is what keeps a walker from dithering.
    int side;
    float clearTime;
    float waitTime;

    /// <summary>The neighbours that it gives way to.</summary>
    public List<Walker> Obstacles { get; } = new(16);

    public float Mass => Radius * Radius * (IsUnderWay ? 1 : Steadiness);

    public bool GivesWayTo(Walker other) =>
        Priority == other.Priority ? Radius < other.Radius * DwarfingRatio : Priority > other.Priority;

    public void EndDetour() => (side, waitTime) = (0, 0);

    /// <summary>Whether the last step or two of the way are taken, so that a detour would lose more than it gains.</summary>
    public bool IsCrowdedOut(Vector3 heading, float remaining) =>
        remaining < LookAhead && Blocker(heading, remaining) is not null;

    /// <summary>The free direction nearest to <paramref name="heading"/>, times the share of full speed to take it at.</summary>
    public Vector3 Steer(Vector3 heading, float remaining, float seconds)
    {
        waitTime -= seconds;
        if (waitTime > 0)
            return Vector3.Zero;
        if (Blocker(heading, remaining) is null)
        {
            clearTime += seconds;
            if (clearTime > Patience)
                EndDetour();
            return heading;
        }

        clearTime = 0;
        if (side == 0)
            side = Vector3.Dot(Detour(heading, remaining, 1) - Detour(heading, remaining, -1), heading) >= 0 ? 1 : -1;
        var direction = Detour(heading, remaining, side);
        var directness = Vector3.Dot(direction, heading);
        if (directness > WidestDetour)
            return direction * Blend.Lerp(SidestepPace, 1, directness);
        (side, waitTime) = (0, Patience);
        return Vector3.Zero;
    }

    /// <summary>Turns to one side until nobody is in the way. Straight back means that there is no way on that side.</summary>
    Vector3 Detour(Vector3 heading, float remaining, int toSide)
    {
        var direction = heading;
        for (var turns = 0; turns < MostTurns && Vector3.Dot(direction, heading) > WidestDetour; turns++)
        {
            if (Blocker(direction, turns == 0 ? remaining : LookAhead) is not { } blocker)
                return direction;
            var offset = blocker.Position - Position;
            var distance = offset.Length();
            var sine = Math.Min(1, (Radius + blocker.Radius) * Berth / distance);
            direction = (offset * MathF.Sqrt(1 - sine * sine) + Vector3.Cross(Vector3.Up, offset) * (sine * toSide)) / distance;
        }
        return -heading;
    }

    Walker? Blocker(Vector3 direction, float reach)
    {
        const float Sideways = 1e-3f;
        foreach (var other in Obstacles)
        {
            var offset = other.Position - Position;
            var ahead = Vector3.Dot(offset, direction);
            var contact = Radius + other.Radius;
            var overlap = contact * contact - (offset.LengthSquared() - ahead * ahead);
            if (ahead > Sideways && overlap > 0 && ahead - MathF.Sqrt(overlap) < reach && !other.Leads(this, direction))
                return other;
        }
        return null;
    }

    /// <summary>One that walks ahead at a fair pace is followed, not overtaken.</summary>
    bool Leads(Walker follower, Vector3 direction) => Vector3.Dot(Velocity, direction) > follower.Velocity.Length() / 2;
}
