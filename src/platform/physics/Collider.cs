namespace Hollowmere.Platform;

/// <summary>A box, in its node's space, that rays can hit.</summary>
public sealed class Collider(Bounds box) : Component
{
    public Bounds Box => box;

    protected override void OnEnable() => Host.State<ActiveSet<Collider>>().Add(this);

    protected override void OnDisable() => Host.State<ActiveSet<Collider>>().Remove(this);

    /// <summary>How far along the ray the box begins; null for a miss.</summary>
    internal float? DistanceAlong(Ray worldRay)
    {
        if (worldRay.Into(Node) is not { } ray)
            return null;
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax, step) = (box.Min[axis] - ray.Origin[axis], box.Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            if (step == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }
            enter = Math.Max(enter, Math.Min(toMin / step, toMax / step));
            leave = Math.Min(leave, Math.Max(toMin / step, toMax / step));
        }
        return enter <= leave ? enter : null;
    }
}
