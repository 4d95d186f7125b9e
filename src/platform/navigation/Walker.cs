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

    // A walker boxed in by those it gives way to waits once, then squeezes through a gap this share of its width.
    const float SqueezeGirth = 0.6f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Push;
    public float Radius;
    public int Priority;
    public bool IsUnderWay;

    /// <summary>The corners of the ground that its centre may cover, which is everywhere unless a walkable area is set.</summary>
    public Vector3 RoomMin = new(float.NegativeInfinity);

    /// <inheritdoc cref="RoomMin"/>
    public Vector3 RoomMax = new(float.PositiveInfinity);

    // 1 for the right, -1 for the left. Sticking to a side for the whole of a detour is what keeps a walker from dithering.
    int side;
    float clearTime;
    float waitTime;
    bool hasWaited;

    // Firm as one that stands, so that it shoulders the standing aside and is not shoved back by those who wait.
    bool isSqueezing;

    /// <summary>The neighbours that it gives way to.</summary>
    public List<Walker> Obstacles { get; } = new(16);

    public float Mass => Radius * Radius * (IsUnderWay && !isSqueezing ? 1 : Steadiness);

    public bool GivesWayTo(Walker other) =>
        Priority == other.Priority ? Radius < other.Radius * DwarfingRatio : Priority > other.Priority;

    public void EndDetour() => (side, waitTime, hasWaited, isSqueezing) = (0, 0, false, false);

    public void RoamAnywhere() => (RoomMin, RoomMax) = (new(float.NegativeInfinity), new(float.PositiveInfinity));

    /// <summary>
    /// Holds it on its ground. What an edge takes from its step it takes from its velocity too, or it would run on the spot
    /// and those behind would follow it as one that leads.
    /// </summary>
    public void Confine()
    {
        var kept = Vector3.Clamp(Position, RoomMin, RoomMax).Flat;
        if (kept.X != Position.X && MathF.Sign(Velocity.X) == MathF.Sign(Position.X - kept.X))
            Velocity.X = 0;
        if (kept.Z != Position.Z && MathF.Sign(Velocity.Z) == MathF.Sign(Position.Z - kept.Z))
            Velocity.Z = 0;
        Position = kept;
    }

    /// <summary>Whether the last step or two of the way are taken, so that a detour would lose more than it gains.</summary>
    public bool IsCrowdedOut(Vector3 heading, float remaining) =>
        remaining < LookAhead && Blocker(heading, remaining, Radius) is not null;

    /// <summary>The free direction nearest to <paramref name="heading"/>, times the share of full speed to take it at.</summary>
    public Vector3 Steer(Vector3 heading, float remaining, float seconds)
    {
        waitTime -= seconds;
        if (waitTime > 0)
            return Vector3.Zero;
        if (Blocker(heading, remaining, Radius) is not { } blocker)
        {
            clearTime += seconds;
            if (clearTime > Patience)
                EndDetour();
            return heading;
        }

        clearTime = 0;
        if (!isSqueezing && Way(heading, remaining, Radius) is { } way)
            return way * Blend.Lerp(SidestepPace, 1, Vector3.Dot(way, heading));

        // Walled in, by those who stand and fight or by others who wait. A gap a little narrower than itself is worth
        // squeezing through: waiting for a wider one could be for ever. Not past one who already stands where it is going,
        // as those ringing the same target do: beyond that gap there is no room, only shoving.
        if (hasWaited && !StandsAtGoal(blocker, heading, remaining) && Way(heading, remaining, Radius * SqueezeGirth) is { } gap)
        {
            isSqueezing = true;
            return gap * SidestepPace;
        }
        (hasWaited, isSqueezing, waitTime) = (true, false, Patience);
        return Vector3.Zero;
    }

    /// <summary>The way round on the side that it keeps to, or none when that would turn it further than the widest detour.</summary>
    Vector3? Way(Vector3 heading, float remaining, float girth)
    {
        if (side == 0)
            side = Vector3.Dot(Detour(heading, remaining, 1, girth) - Detour(heading, remaining, -1, girth), heading) >= 0 ? 1 : -1;
        var direction = Detour(heading, remaining, side, girth);
        if (Vector3.Dot(direction, heading) > WidestDetour)
            return direction;
        side = 0;
        return null;
    }

    /// <summary>Turns to one side until nobody is in the way. Straight back means that there is no way on that side.</summary>
    Vector3 Detour(Vector3 heading, float remaining, int toSide, float girth)
    {
        var direction = heading;
        for (var turns = 0; turns < MostTurns && Vector3.Dot(direction, heading) > WidestDetour; turns++)
        {
            if (Blocker(direction, turns == 0 ? remaining : LookAhead, girth) is not { } blocker)
                return direction;
            var offset = blocker.Position - Position;
            var distance = offset.Length();
            var across = Vector3.Cross(Vector3.Up, offset) * (toSide / distance);
            // A neighbour against an edge can only be passed on the open side.
            if (!HasRoomAt(blocker.Position + across * (girth + blocker.Radius)))
                break;
            var sine = Math.Min(1, (girth + blocker.Radius) * Berth / distance);
            direction = offset * (MathF.Sqrt(1 - sine * sine) / distance) + across * sine;
        }
        return -heading;
    }

    /// <summary>
    /// Whether its stop lies short of where it would be once past <paramref name="blocker"/>, so that a squeeze would only
    /// end in among those who stand there.
    /// </summary>
    bool StandsAtGoal(Walker blocker, Vector3 heading, float remaining) =>
        Vector3.Dot(blocker.Position - Position, heading) + blocker.Radius + Radius >= remaining;

    bool HasRoomAt(Vector3 point) =>
        point.X >= RoomMin.X && point.X <= RoomMax.X && point.Z >= RoomMin.Z && point.Z <= RoomMax.Z;

    Walker? Blocker(Vector3 direction, float reach, float girth)
    {
        const float Sideways = 1e-3f;
        foreach (var other in Obstacles)
        {
            var offset = other.Position - Position;
            var ahead = Vector3.Dot(offset, direction);
            var contact = girth + other.Radius;
            var overlap = contact * contact - (offset.LengthSquared() - ahead * ahead);
            if (ahead > Sideways && overlap > 0 && ahead - MathF.Sqrt(overlap) < reach && !other.Leads(this, direction))
                return other;
        }
        return null;
    }

    /// <summary>One that walks ahead at a fair pace is followed, not overtaken.</summary>
    bool Leads(Walker follower, Vector3 direction) => Vector3.Dot(Velocity, direction) > follower.Velocity.Length() / 2;
}
