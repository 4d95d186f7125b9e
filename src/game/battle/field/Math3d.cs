namespace Hollowmere.Battle;

/// <summary>The geometry of a fight. Distances are measured on the ground, so height never counts.</summary>
public static class Math3d
{
    /// <summary>Whoever is nearer than this to a place has arrived there.</summary>
    public const float ArrivalRange = 0.5f;

    public static float SqrDistance(Vector3 a, Vector3 b) => (a - b).Flat.LengthSquared();

    public static bool InRange(Vector3 a, float range, Vector3 b) => SqrDistance(a, b) < range * range;

    public static bool IsAt(this Node node, Vector3 place) => InRange(node.Position, ArrivalRange, place);

    /// <summary>False for a line that runs parallel to the plane.</summary>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        var approach = Vector3.Dot(lineVec, planeNormal);
        var meets = Math.Abs(approach) > float.Epsilon;
        intersection = meets ? linePoint + lineVec * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach) : default;
        return meets;
    }
}
