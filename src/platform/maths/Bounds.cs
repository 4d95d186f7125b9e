namespace Hollowmere.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The smallest box along the axes that holds this one after a transform without perspective.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y + Vector3.Abs(m.Z.AsVector3()) * Size.Z);
}
