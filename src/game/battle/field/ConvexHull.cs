namespace Hollowmere.Battle;

/// <summary>The outline of a set of points on the ground.</summary>
public static class ConvexHull
{
    const int Straight = 0;
    const int Clockwise = 1;
    const int CounterClockwise = 2;

    /// <summary>How the way from p over q to r bends: 0 not at all, 1 clockwise, 2 counter-clockwise.</summary>
    public static int Orientation(Vector3 p, Vector3 q, Vector3 r) => Vector3.Cross(q - p, r - q).Y switch
    {
        0 => Straight,
        > 0 => Clockwise,
        _ => CounterClockwise,
    };

    /// <summary>The hull in walking order from the point of smallest x; null for fewer than three points.</summary>
    public static List<Vector3>? Compute(Vector3[] points)
    {
        if (points.Length < 3)
            return null;

        var start = Array.IndexOf(points, points.MinBy(point => point.X));
        var walk = new List<int>();
        // Points that coincide or lie in line can lead the walk past its start, so any point met twice ends it.
        for (var current = start; !walk.Contains(current); current = NextOnHull(points, current))
            walk.Add(current);
        return walk.ConvertAll(index => points[index]);
    }

    static int NextOnHull(Vector3[] points, int current)
    {
        var candidate = (current + 1) % points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            if (Orientation(points[current], points[i], points[candidate]) == CounterClockwise)
                candidate = i;
        }
        return candidate;
    }
}
