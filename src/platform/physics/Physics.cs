namespace Hollowmere.Platform;

/// <summary>Ray casts against the colliders on the layers of a mask, which has bit n set for layer n.</summary>
public static class Physics
{
    /// <summary>The nearest hit.</summary>
    public static RayHit? Raycast(Ray ray, float length, int layers) =>
        RaycastAll(ray, length, layers) is [var first, ..] ? first : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float length, int layers)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Host.State<ActiveSet<Collider>>())
        {
            if (collider.Node.IsOnAny(layers) && collider.DistanceAlong(ray) is { } distance && distance <= length)
                hits.Add(new RayHit(collider, ray.PointAt(distance), distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
