namespace Hollowmere.Platform;

/// <summary>Interpolation that stays between its ends, and smoothing that never overshoots.</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>
    /// One step of a critically damped spring that gets most of the way in <paramref name="smoothTime"/> seconds. It is solved
    /// exactly, so it takes the same path at any frame rate.
    /// </summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * deltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var remaining = (offset + push) * decay;
        if (Vector3.Dot(offset, remaining) < 0)
        {
            velocity = Vector3.Zero;
            return target;
        }
        velocity = (velocity - stiffness * push) * decay;
        return target + remaining;
    }

    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var wide = new Vector3(velocity, 0);
        var result = Damp(new Vector3(current, 0), new Vector3(target, 0), ref wide, smoothTime, deltaTime);
        velocity = wide.XY;
        return result.XY;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var wide = new Vector3(velocity, 0, 0);
        var result = Damp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref wide, smoothTime, deltaTime);
        velocity = wide.X;
        return result.X;
    }
}
