namespace Hollowmere.Platform;

/// <summary>What a camera sees in one frame, for leaving out the rest. A perspective camera leaves out nothing.</summary>
public readonly struct ViewVolume(Camera camera)
{
    readonly Vector3 origin = camera.Node.Position;
    readonly Vector3 right = camera.Node.Right;
    readonly Vector3 up = camera.Node.Up;
    readonly Vector2 halfSize = camera.Orthographic ? camera.ViewSizeAt(0) / 2 : new Vector2(float.PositiveInfinity);

    public bool Touches(Bounds bounds) => Within(right, halfSize.X, bounds) && Within(up, halfSize.Y, bounds);

    bool Within(Vector3 axis, float reach, Bounds bounds) =>
        Math.Abs(Vector3.Dot(bounds.Center - origin, axis)) <= reach + Vector3.Dot(bounds.Size, Vector3.Abs(axis)) / 2;
}
