namespace Hollowmere.Platform;

/// <summary>
/// Walks its node over open, flat ground and keeps it at height 0 while enabled. Others may move the node at any time.
/// Disabling it forgets the destination, the velocity and <see cref="IsStopped"/>.
/// </summary>
public sealed class NavigationAgent : Component
{
    // Ends a walk just inside the stopping distance, so that rounding cannot leave the agent outside it.
    const float ArrivalMargin = 1e-3f;

    bool arrived;
    bool justSent;
    Vector3 lastPlaced;

    public float Speed { get; set; } = 3;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second, for <see cref="TurnsBody"/>.</summary>
    public float AngularSpeed { get; set; } = 300;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The ground has nothing overhead, so this only describes the figure.</summary>
    public float Height { get; set; } = 2;

    public float StoppingDistance { get; set; }

    /// <summary>Slows down before it arrives. Otherwise it halts from full speed.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Turns the node the way it walks.</summary>
    public bool TurnsBody { get; set; } = true;

    public Avoidance Avoidance { get; set; } = Avoidance.LowQuality;

    /// <summary>An agent gives way to those with a lower number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Halts the agent but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>
    /// Ignored while the agent is disabled. The agent settles for nearly there when others stand in the way, unless it is sent
    /// again every frame, and does not push back when it is jostled afterwards.
    /// </summary>
    public Vector3? Destination
    {
        get;
        set
        {
            field = IsRunning ? value : null;
            (arrived, justSent) = (false, true);
        }
    }

    /// <summary>Of its own walking, without any jostling.</summary>
    public Vector3 Velocity { get; private set; }

    internal Walker Walker { get; } = new();

    /// <summary>Reads the node into the <see cref="Walker"/>.</summary>
    internal void BeginFrame()
    {
        var position = Node.Position.Flat;
        if (Vector3.DistanceSquared(position, lastPlaced) > ArrivalMargin)
            arrived = false;
        Walker.Position = position;
        Walker.Radius = Radius;
        Walker.Priority = AvoidancePriority;
        Walker.Velocity = Velocity;
        Walker.IsUnderWay = Destination is not null && !arrived && !IsStopped;
    }

    internal void Walk(float seconds)
    {
        // An edge of the ground may have taken some of it since the last step.
        Velocity = Walker.Velocity;
        var wanted = Vector3.Zero;
        if (Walker.IsUnderWay && Destination is { } destination)
        {
            var way = destination.Flat - Walker.Position;
            var remaining = way.Length() - Math.Max(0, StoppingDistance - ArrivalMargin);
            var heading = way.Normalized;
            if (remaining <= Math.Max(ArrivalMargin, Vector3.Dot(Velocity, heading) * seconds))
            {
                Walker.Position += heading * Math.Max(0, remaining);
                (arrived, Walker.IsUnderWay, Walker.Velocity, Velocity) = (true, false, default, default);
                return;
            }
            var pace = AutoBraking ? Math.Min(Speed, MathF.Sqrt(2 * Acceleration * remaining)) : Speed;
            if (!justSent && Walker.IsCrowdedOut(heading, remaining))
                (arrived, Walker.IsUnderWay) = (true, false);
            else
                wanted = Walker.Steer(heading, remaining, seconds) * pace;
        }

        var change = wanted - Velocity;
        var limit = Acceleration * seconds;
        Velocity = change.LengthSquared() > limit * limit ? Velocity + change.Normalized * limit : wanted;
        Walker.Velocity = Velocity;
        Walker.Position += Velocity * seconds;
    }

    /// <summary>Writes the <see cref="Walker"/> back to the node.</summary>
    internal void EndFrame(float seconds)
    {
        // The edge of the ground may have taken some of the last step's velocity as well, and the next frame starts from it.
        (lastPlaced, justSent, Velocity) = (Walker.Position, false, Walker.Velocity);
        if (Node.Position != lastPlaced)
            Node.Position = lastPlaced;
        if (!TurnsBody || Velocity == Vector3.Zero)
            return;
        var forward = Node.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(Velocity.X, Velocity.Z) - yaw, MathF.Tau);
        var limit = float.DegreesToRadians(AngularSpeed) * seconds;
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, yaw + Math.Clamp(turn, -limit, limit));
    }

    protected override void OnEnable() => Host.State<Crowd>().Agents.Add(this);

    protected override void OnDisable()
    {
        Host.State<Crowd>().Agents.Remove(this);
        (Destination, Velocity, IsStopped) = (null, default, false);
        Walker.EndDetour();
    }
}
