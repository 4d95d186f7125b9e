namespace Hollowmere.Platform;

/// <summary>
/// A movement of named parts, relative to their rest pose. Keys are (seconds, value) in time order, and the values pass through
/// them smoothly without overshooting. A loop closes by itself; any other clip is level before its first key and after its last.
/// Clips are immutable: every call gives a new one, so one clip can be the base of several.
/// </summary>
/// <example><code>
/// Clip.Once(1).Pitch("arm", (0, 0), (0.4f, -150), (0.5f, 20), (1, 0)).Lift("hips", (0.4f, 0), (0.5f, -0.1f), (1, 0))
///     .Event("OnAttack", 0.5f)
/// </code></example>
public sealed class Clip
{
    /// <summary>The part name of the node that carries the animator.</summary>
    public const string Self = "";

    Clip(float length, bool loops, PartTrack[] tracks, (float Time, string Name)[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, Tracks, Events) = (length, loops, tracks, events);
    }

    /// <summary>In seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal PartTrack[] Tracks { get; }

    internal (float Time, string Name)[] Events { get; }

    public static Clip Once(float seconds) => new(seconds, loops: false, [], []);

    public static Clip Loop(float seconds) => new(seconds, loops: true, [], []);

    /// <summary>Degrees about x. Positive nods a head forward and swings a hanging limb back.</summary>
    public Clip Pitch(string part, params (float Time, float Degrees)[] keys) => With(part, PartChannel.Pitch, keys);

    /// <summary>Degrees about y. Positive turns to the figure's right.</summary>
    public Clip Yaw(string part, params (float Time, float Degrees)[] keys) => With(part, PartChannel.Yaw, keys);

    /// <summary>Degrees about z. Positive tilts a head to the figure's left and lifts a hanging right arm outward.</summary>
    public Clip Roll(string part, params (float Time, float Degrees)[] keys) => With(part, PartChannel.Roll, keys);

    /// <summary>Pitch, yaw and roll together.</summary>
    public Clip Turn(string part, params (float Time, float X, float Y, float Z)[] keys) => With(part, PartChannel.Pitch, keys);

    /// <summary>An offset from the rest position, in the parent's space.</summary>
    public Clip Move(string part, params (float Time, float X, float Y, float Z)[] keys) => With(part, PartChannel.MoveX, keys);

    /// <summary>The upward offset alone.</summary>
    public Clip Lift(string part, params (float Time, float Y)[] keys) => With(part, PartChannel.MoveY, keys);

    /// <summary>Factors on the rest scale, axis by axis.</summary>
    public Clip Stretch(string part, params (float Time, float X, float Y, float Z)[] keys) =>
        With(part, PartChannel.ScaleX, keys);

    public Clip Scale(string part, params (float Time, float Factor)[] keys) =>
        Stretch(part, [.. keys.Select(key => (key.Time, key.Factor, key.Factor, key.Factor))]);

    /// <summary>Keeps parts at rest, whatever the layers below do with them.</summary>
    public Clip Still(params string[] parts) => parts.Aggregate(this, (clip, part) => clip.Turn(part, (0, 0, 0, 0)));

    /// <summary>Tells the <see cref="IAnimationEventReceiver"/> once in each play or loop.</summary>
    public Clip Event(string name, float time)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        return new Clip(Length, Loops, Tracks, [.. Events.Append((time, name)).OrderBy(entry => entry.Item1)]);
    }

    internal PartTrack? TrackOf(string part) => Array.Find(Tracks, track => track.Part == part);

    Clip With(string part, PartChannel first, (float Time, float X, float Y, float Z)[] keys) =>
        With(part, first, [.. keys.Select(key => (key.Time, key.X))])
            .With(part, first + 1, [.. keys.Select(key => (key.Time, key.Y))])
            .With(part, first + 2, [.. keys.Select(key => (key.Time, key.Z))]);

    Clip With(string part, PartChannel channel, (float Time, float Value)[] keys)
    {
        var inOrder = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        if (keys.Length == 0 || !inOrder || keys[0].Time < 0 || keys[^1].Time > Length)
            throw new ArgumentException($"The keys of \"{part}\" must rise in time from 0 to {Length} s.", nameof(keys));
        var curve = SmoothCurve.Through(keys, Loops ? Length : null);
        var track = (TrackOf(part) ?? new PartTrack(part, Length)).With(channel, curve);
        return new Clip(Length, Loops, [.. Tracks.Where(other => other.Part != part), track], Events);
    }
}
