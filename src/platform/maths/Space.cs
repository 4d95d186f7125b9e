namespace Hollowmere.Platform;

/// <summary>Directions and rotations in our space: left-handed, x right, y up, z forward, angles in degrees.</summary>
public static class Space
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The same point on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Quaternion)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>; no rotation for a zero vector.</summary>
        public static Quaternion Looking(Vector3 direction) => direction.LengthSquared() > Tiny
            ? Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0)
            : Quaternion.Identity;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
