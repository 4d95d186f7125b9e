/*
 * Measures the path once, when the first step shows, as running lengths between samples, then
 * turns each eased progress into a distance and that back into a point.
 */
namespace Hollowmere.Platform;

/// <summary>Moves a node along curves by the distance covered, which it measures on a few samples of each.</summary>
sealed class PathTween(Node node, PathSegment[] segments, float duration) : Tween(node, duration)
{
    const int SamplesPerSegment = 10;

    readonly float[] distances = new float[segments.Length * SamplesPerSegment + 1];
    Vector3 start;

    private protected override void Begin()
    {
        start = node.Position;
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void Apply(float progress)
    {
        var distance = Blend.Clamp01(progress) * distances[^1];
        var next = 1;
        while (distances[next] < distance)
            next++;
        // With distances 0, 2, 6 and a distance of 3, next is 2 and the sample 2 - 3/4 = 1.25.
        // Coinciding samples have no gap to divide by.
        var gap = distances[next] - distances[next - 1];
        node.Position = PointAt(gap > 0 ? next - (distances[next] - distance) / gap : next);
    }

    Vector3 PointAt(float sample)
    {
        var place = sample / SamplesPerSegment;
        // The last sample of two segments, 20, gives place 2; the cap makes that the end of
        // segment 1.
        var index = Math.Min((int)place, segments.Length - 1);
        return segments[index].PointAt(index == 0 ? start : segments[index - 1].Waypoint, place - index);
    }
}
