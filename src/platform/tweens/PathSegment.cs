namespace Hollowmere.Platform;

/// <summary>A cubic Bezier curve from the end of the previous segment to <paramref name="Waypoint"/>.</summary>
public readonly record struct PathSegment(Vector3 Waypoint, Vector3 FirstControl, Vector3 SecondControl)
{
    internal Vector3 PointAt(Vector3 start, float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * start + 3 * t * FirstControl) + t * t * (3 * rest * SecondControl + t * Waypoint);
    }
}
