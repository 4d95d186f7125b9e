namespace Hollowmere.Tests;

/// <summary>Reads rotations back as degrees.</summary>
static class EulerAngles
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Euler</c> turns into this rotation, each from -180 to 180.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
            }
        }
    }
}
