namespace Hollowmere.Content;

/// <summary>Shapes and layouts made from the basic ones. Flat ones face -z unless they say otherwise.</summary>
static class Shapes
{
    /// <summary>The point at an angle in degrees, clockwise from the top, on an upright circle.</summary>
    public static Vector3 OnDial(float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin, cos, 0) * radius;
    }

    /// <summary>A point on the ground, a fraction of a turn clockwise from +z.</summary>
    public static Vector3 Round(float turn, float radius)
    {
        var point = OnDial(360 * turn, radius);
        return new Vector3(point.X, 0, point.Y);
    }

    /// <summary>Evenly spaced places about 0.</summary>
    public static IEnumerable<float> Spaced(int count, float gap) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * gap);

    /// <summary>Evenly spaced places from one end to the other, about a step apart.</summary>
    public static IEnumerable<float> Spaced(float from, float to, float step)
    {
        var gaps = Math.Max(1, (int)MathF.Round((to - from) / step));
        return Spaced(gaps + 1, (to - from) / gaps).Select(place => (from + to) / 2 + place);
    }

    extension(Model m)
    {
        public void Place(Action<Model> prop, float x, float y, float z, float yaw = 0, float scale = 1)
        {
            using (m.At(x, y, z, yaw, scale: scale))
                prop(m);
        }

        public Model.Scope Stretched(float x, float y, float z) => m.At(Vector3.Zero, Quaternion.Identity, new Vector3(x, y, z));

        /// <summary>Turns what follows to face the camera squarely.</summary>
        public Model.Scope Posed(float x, float y, float z, float scale = 1, float roll = 0, float lean = 0) =>
            m.At(x, y, z, 45, lean, roll, scale);

        public void Dot(Color color, Vector3 centre, float radius, int sides = 8) =>
            m.Face(color, [.. Enumerable.Range(0, sides).Select(i => centre + OnDial(360 * (i + 0.5f) / sides, radius))]);

        /// <summary>A dot that faces up.</summary>
        public void Disc(Color color, Vector3 centre, float radius, int sides = 8) =>
            m.Lathe(color, centre, sides, [(radius, 0), (0, 0)]);

        /// <summary>A thin face that shows from both sides.</summary>
        public void Sheet(Color color, params Span<Vector3> corners)
        {
            m.Face(color, corners);
            corners.Reverse();
            m.Face(color, corners);
        }

        /// <summary>A dot with a thickness behind its face: a coin, a clock.</summary>
        public void Drum(Color color, Vector3 face, float radius, float thickness, int sides = 12, bool back = false)
        {
            using (m.At(face.X, face.Y, face.Z + thickness, pitch: -90))
                m.Cylinder(color, default, radius, thickness, sides, underside: back);
        }

        public void Wheel(Color tyre, Color hub, Vector3 centre, float radius)
        {
            const float Width = 0.3f;
            var face = centre - Vector3.UnitZ * Width / 2;
            m.Drum(tyre, face, radius, Width, sides: 8, back: true);
            m.Dot(hub, face - Vector3.UnitZ * 0.02f, radius * 0.55f, 6);
        }

        /// <summary>A plate with a round top.</summary>
        public void Arch(Color color, Vector3 foot, float width, float height)
        {
            var (half, centre) = (Vector3.UnitX * width / 2, foot + Vector3.Up * (height - width / 2));
            m.Face(color, [foot - half, .. Spaced(6, 36).Select(angle => centre + OnDial(angle, width / 2)), foot + half]);
        }

        /// <summary>A painted line, whose square ends reach far enough to join the next one.</summary>
        public void Stroke(Color color, Vector3 from, Vector3 to, float width)
        {
            var along = Vector3.Normalize(to - from) * width / 2;
            var across = new Vector3(-along.Y, along.X, 0);
            (from, to) = (from - along * 0.7f, to + along * 0.7f);
            m.Face(color, from - across, from + across, to + across, to - across);
        }

        public void Star(Color color, Vector3 centre, float radius, int points = 5)
        {
            var half = 180f / points;
            foreach (var angle in Enumerable.Range(0, points).Select(i => 2 * half * i))
            {
                var (before, after) = (OnDial(angle - half, radius * 0.46f), OnDial(angle + half, radius * 0.46f));
                m.Face(color, centre, centre + before, centre + OnDial(angle, radius), centre + after);
            }
        }

        /// <summary>A star that faces up.</summary>
        public void FloorStar(Color color, Vector3 centre, float radius, int points = 5)
        {
            using (m.At(centre.X, centre.Y, centre.Z, pitch: 90))
                m.Star(color, default, radius, points);
        }

        /// <summary>An upright ring.</summary>
        public void Hoop(Color color, Vector3 centre, float radius, float thickness, int sides = 10)
        {
            var (inner, outer, half) = (radius - thickness / 2, radius + thickness / 2, thickness / 2);
            using var upright = m.At(centre.X, centre.Y, centre.Z, pitch: -90);
            m.Lathe(color, default, sides, [(inner, -half), (outer, -half / 2), (outer, half), (inner, half), (inner, -half)]);
        }

        public void Pipe(Color color, float thickness, params ReadOnlySpan<Vector3> path)
        {
            for (var i = 1; i < path.Length; i++)
            {
                var overlap = Vector3.Normalize(path[i] - path[i - 1]) * thickness / 5;
                m.Beam(color, path[i - 1] - overlap, path[i] + overlap, thickness, thickness < 0.5f ? 4 : 6);
            }
        }

        /// <summary>A turned outline in upright stripes: a parasol, a paper tub.</summary>
        public void Striped(Color one, Color other, Vector3 foot, int sides, ReadOnlySpan<(float Radius, float Y)> outline)
        {
            for (var ring = 1; ring < outline.Length; ring++)
            {
                var (low, high) = (outline[ring - 1], outline[ring]);
                for (var i = 0; i < sides; i++)
                {
                    // At a tip two of them coincide.
                    Vector3[] corners = [Corner(low, i), Corner(low, i + 1), Corner(high, i + 1), Corner(high, i)];
                    m.Face(i % 2 == 0 ? one : other, [.. corners.Distinct()]);
                }
            }

            Vector3 Corner((float Radius, float Y) ring, int step) =>
                foot + Round((float)step / sides, ring.Radius) + Vector3.Up * ring.Y;
        }
    }
}
