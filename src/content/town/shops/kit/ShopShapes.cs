namespace Hollowmere.Content;

/// <summary>Shapes that the businesses need beyond the basic ones. The flat ones are upright and seen from -z.</summary>
static class ShopShapes
{
    /// <summary>How far one flat shape lies in front of the one that it is painted on.</summary>
    public const float Coat = 0.04f;

    /// <summary>The point at an angle in degrees, clockwise from the top, on an upright circle.</summary>
    public static Vector3 OnDial(float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin, cos, 0) * radius;
    }

    /// <summary>Evenly spaced places about 0.</summary>
    public static IEnumerable<float> Spaced(int count, float gap) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * gap);

    extension(Model m)
    {
        /// <summary>Turns what follows to face the camera squarely.</summary>
        public Model.Scope Posed(float x, float y, float z, float scale = 1, float roll = 0, float lean = 0) =>
            m.At(x, y, z, 45, lean, roll, scale);

        public void Dot(Color color, Vector3 centre, float radius, int sides = 8) =>
            m.Face(color, [.. Enumerable.Range(0, sides).Select(i => centre + OnDial(360 * (i + 0.5f) / sides, radius))]);

        /// <summary>A disc with a thickness behind its face: a wheel, a coin, a clock.</summary>
        public void Drum(Color color, Vector3 face, float radius, float thickness, int sides = 12)
        {
            using (m.At(face.X, face.Y, face.Z + thickness, pitch: -90))
                m.Cylinder(color, default, radius, thickness, sides);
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
                    m.Face(i % 2 == 0 ? one : other, Corner(low, i), Corner(low, i + 1), Corner(high, i + 1), Corner(high, i));
            }

            Vector3 Corner((float Radius, float Y) ring, int step)
            {
                var level = OnDial(360f * step / sides, ring.Radius);
                return foot + new Vector3(level.X, ring.Y, level.Y);
            }
        }
    }
}
