namespace Hollowmere.Content;

/// <summary>
/// A whole <see cref="Puppet"/> at one moment. Left limbs are given as if they were right ones: a negative pitch swings a limb
/// forward and a positive roll lifts it outward, on either side.
/// </summary>
sealed record Pose
{
    public static readonly Pose Standing = new() { Arms = new(0, 0, 20) };

    public float Lift { get; init; }

    /// <summary>How far forward of its place the figure is.</summary>
    public float Lunge { get; init; }

    /// <summary>A factor on the height. The width makes up for it.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>A factor on the length of the arms, which are too short to get past the head otherwise.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>Turns the whole figure.</summary>
    public Bend Hips { get; init; }

    public Bend Trunk { get; init; }

    public Bend Head { get; init; }

    public Bend LeftArm { get; init; }

    public Bend RightArm { get; init; }

    public Bend LeftLeg { get; init; }

    public Bend RightLeg { get; init; }

    /// <summary>At no bend, what the hand holds points forward from a hanging arm.</summary>
    public Bend Wrist { get; init; }

    public Bend Arms { init => LeftArm = RightArm = value; }

    public Bend Legs { init => LeftLeg = RightLeg = value; }

    public Pose Mirrored => this with
    {
        Hips = Hips.Mirrored,
        Trunk = Trunk.Mirrored,
        Head = Head.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}
