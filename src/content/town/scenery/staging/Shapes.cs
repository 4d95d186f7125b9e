namespace Hollowmere.Content;

/// <summary>Shapes that many props share.</summary>
static class Shapes
{
    /// <summary>Evenly spaced values from one end to the other, about a step apart.</summary>
    public static IEnumerable<float> Spaced(float from, float to, float step)
    {
        var gaps = Math.Max(1, (int)MathF.Round((to - from) / step));
        return Enumerable.Range(0, gaps + 1).Select(i => from + (to - from) * i / gaps);
    }

    /// <summary>A point on the ground, a fraction of a turn clockwise from +z.</summary>
    public static Vector3 Round(float turn, float radius) =>
        new Vector3(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau)) * radius;

    extension(Model m)
    {
        public void Place(Action<Model> prop, float x, float y, float z, float yaw = 0, float scale = 1)
        {
            using (m.At(x, y, z, yaw, scale: scale))
                prop(m);
        }

        public Model.Scope Stretched(float x, float y, float z) => m.At(Vector3.Zero, Quaternion.Identity, new Vector3(x, y, z));

        public void Disc(Color color, Vector3 centre, float radius, int sides = 8) =>
            m.Lathe(color, centre, sides, [(radius, 0), (0, 0)]);

        /// <summary>A thin face that shows from both sides.</summary>
        public void Sheet(Color color, params Span<Vector3> corners)
        {
            m.Face(color, corners);
            corners.Reverse();
            m.Face(color, corners);
        }

        /// <summary>A wheel whose axle runs along z.</summary>
        public void Wheel(Color tyre, Color hub, Vector3 centre, float radius)
        {
            const float Width = 0.3f;
            using (m.At(centre.X, centre.Y, centre.Z + Width / 2, pitch: -90))
            {
                m.Cylinder(tyre, default, radius, Width, underside: true);
                m.Disc(hub, new(0, Width + 0.02f, 0), radius * 0.55f, 6);
            }
        }

        /// <summary>A cone in wedges of two colours.</summary>
        public void Canopy(Color color, Vector3 foot, float radius, float height, int wedges = 8)
        {
            for (var i = 0f; i < wedges; i++)
            {
                var (from, to) = (foot + Round(i / wedges, radius), foot + Round((i + 1) / wedges, radius));
                m.Face(i % 2 == 0 ? color : Tones.White, from, to, foot + Vector3.Up * height);
            }
        }

        /// <summary>A flat star, facing up.</summary>
        public void FloorStar(Color color, Vector3 centre, float radius, int points = 5)
        {
            for (var i = 0f; i < points; i++)
            {
                var (before, after) = (Round((i - 0.5f) / points, radius * 0.45f), Round((i + 0.5f) / points, radius * 0.45f));
                m.Face(color, centre, centre + before, centre + Round(i / points, radius), centre + after);
            }
        }
    }
}
