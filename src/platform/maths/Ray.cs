namespace Hollowmere.Platform;

/// <summary>A half-line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in a node's own space, with the same distances; null for a node scaled to nothing.</summary>
    public Ray? Into(Node node) => Matrix4x4.Invert(node.LocalToWorld, out var inverse)
        ? new Ray(Vector3.Transform(Origin, inverse), Vector3.TransformNormal(Direction, inverse))
        : null;
}
