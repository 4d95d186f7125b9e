namespace Hollowmere.Platform;

/// <summary>A part's position, rotation and scale. A mixed rotation is normalised only once, when it is shown.</summary>
readonly record struct PartPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static PartPose Neutral => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PartPose Mix(in PartPose from, in PartPose to, float weight)
    {
        var nearer = Quaternion.Dot(from.Rotation, to.Rotation) < 0 ? -weight : weight;
        return new PartPose(
            Vector3.Lerp(from.Position, to.Position, weight),
            from.Rotation * (1 - weight) + to.Rotation * nearer,
            Vector3.Lerp(from.Scale, to.Scale, weight));
    }
}
