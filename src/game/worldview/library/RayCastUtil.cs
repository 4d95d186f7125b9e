/*
 * Turns 2D origins and directions into 3D rays for Physics. Directions are normalised, so their
 * length does not matter: (3, 4) is cast as (0.6, 0.8, 0).
 */
namespace zaph;

/// <summary>Ray casts that stay in the plane z = 0.</summary>
public static class RayCastUtil
{
    public static RayHit? RayCast(Vector2 origin, Vector2 direction, float distance, int mask) =>
        Physics.Raycast(InPlane(origin, direction), distance, mask);

    public static List<RayHit> RayCastAll(Vector2 origin, Vector2 direction, float distance, int mask) =>
        Physics.RaycastAll(InPlane(origin, direction), distance, mask);

    static Ray InPlane(Vector2 origin, Vector2 direction) => new(new Vector3(origin, 0), new Vector3(direction, 0).Normalized);
}
