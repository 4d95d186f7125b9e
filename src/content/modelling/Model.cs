namespace Hollowmere.Content;

/// <summary>
/// Builds a mesh from a small kit of shapes. Every shape stands on the point it is given.
/// <see cref="At(Vector3, Quaternion, Vector3)"/> moves, turns and scales whatever is added until its scope ends.
/// </summary>
public sealed class Model
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    public static Mesh Build(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model.ToMesh();
    }

    /// <summary>A colour that needs no light: a lamp, a neon tube.</summary>
    public static Color Glowing(Color color) => color.WithAlpha(0);

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll), new Vector3(scale));

    /// <summary>The scale must be positive on every axis.</summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this, frame);
        frame = (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position } * frame;
        return scope;
    }

    /// <summary>A flat convex face, its corners clockwise as seen from the side that shows.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        var origin = Vector3.Transform(corners[0], frame);
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            var (previous, next) = (Vector3.Transform(corners[i - 1], frame), Vector3.Transform(corners[i], frame));
            normal += Vector3.Cross(previous - origin, next - origin);
            indices.AddRange(first, first + i - 1, first + i);
        }
        normal = normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal);
        foreach (var corner in corners)
            vertices.Add(new MeshVertex(Vector3.Transform(corner, frame), normal, color.Packed));
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public void Floor(Color color, Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        Face(color, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle, seen from -z: a window, a door, a stripe.</summary>
    public void Plate(Color color, Vector3 foot, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height, 0);
        Face(color, foot - x, foot - x + y, foot + x + y, foot + x);
    }

    /// <param name="underside">The camera looks down, so only a box that tips over needs one.</param>
    public void Box(Color color, Vector3 foot, Vector3 size, bool underside = false) =>
        Taper(color, foot, size, new Vector2(size.X, size.Z), underside);

    /// <summary>A box whose top has a width and depth of its own. With one of them 0 it is a roof, with both a pyramid.</summary>
    public void Taper(Color color, Vector3 foot, Vector3 size, Vector2 top, bool underside = false)
    {
        ReadOnlySpan<Vector3> signs = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            low[i] = foot + signs[i] * size / 2;
            high[i] = foot + signs[i] * new Vector3(top.X, 0, top.Y) / 2 + Vector3.Up * size.Y;
        }
        Band(color, low, high);
        if (top.X > 0 && top.Y > 0)
            Face(color, high);
        if (underside)
            Face(color, low[3], low[2], low[1], low[0]);
    }

    public void Cylinder(Color color, Vector3 foot, float radius, float height, int sides = 8, bool underside = false) =>
        Lathe(color, foot, sides, underside
            ? [(0, 0), (radius, 0), (radius, height), (0, height)]
            : [(radius, 0), (radius, height), (0, height)]);

    public void Cone(Color color, Vector3 foot, float radius, float height, int sides = 8) =>
        Lathe(color, foot, sides, [(radius, 0), (0, height)]);

    /// <summary>An outline, given from the bottom up, turned about the vertical. A radius of 0 closes that end.</summary>
    public void Lathe(Color color, Vector3 foot, int sides, ReadOnlySpan<(float Radius, float Y)> outline)
    {
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides];
        for (var ring = 1; ring < outline.Length; ring++)
        {
            var (from, to) = (outline[ring - 1], outline[ring]);
            for (var i = 0; i < sides; i++)
            {
                low[i] = foot + Around(i, sides) * from.Radius + Vector3.Up * from.Y;
                high[i] = foot + Around(i, sides) * to.Radius + Vector3.Up * to.Y;
            }
            if (from.Y == to.Y && to.Radius == 0)
            {
                Face(color, low);
            }
            else if (from.Y == to.Y && from.Radius == 0)
            {
                high.Reverse();
                Face(color, high);
            }
            else
            {
                Band(color, low, high);
            }
        }
    }

    /// <summary>A faceted ball, or an egg where the radii differ, about its centre.</summary>
    public void Ball(Color color, Vector3 centre, Vector3 radii, int sides = 8, int rings = 4)
    {
        Span<(float, float)> outline = stackalloc (float, float)[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
            outline[ring] = (ring % rings == 0 ? 0 : MathF.Sin(MathF.PI * ring / rings), -MathF.Cos(MathF.PI * ring / rings));
        using (At(centre, Quaternion.Identity, radii))
            Lathe(color, Vector3.Zero, sides, outline);
    }

    /// <summary>A ball whose light runs smoothly over its facets, and whose corners are shared: cheap, for heads.</summary>
    public void SmoothBall(Color color, Vector3 centre, Vector3 radii, int sides = 10, int rings = 6)
    {
        var first = vertices.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / rings);
            for (var i = 0; i < sides; i++)
            {
                var outward = Around(i, sides) * sin - Vector3.Up * cos;
                var normal = Vector3.TransformNormal(outward / radii, frame).Normalized;
                vertices.Add(new MeshVertex(Vector3.Transform(centre + outward * radii, frame), normal, color.Packed));

                var (here, next) = (first + ring * sides + i, first + ring * sides + (i + 1) % sides);
                if (ring > 1)
                    indices.AddRange(here - sides, next - sides, next);
                if (ring > 0 && ring < rings)
                    indices.AddRange(here - sides, next, here);
            }
        }
    }

    /// <summary>A <see cref="Lathe"/> whose light runs smoothly over its facets, and whose corners are shared.</summary>
    public void SmoothLathe(Color color, Vector3 foot, int sides, ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var first = vertices.Count;
        for (var ring = 0; ring < outline.Length; ring++)
        {
            var (below, above) = (outline[Math.Max(ring - 1, 0)], outline[Math.Min(ring + 1, outline.Length - 1)]);
            var (radius, y) = outline[ring];
            var steepness = radius > 0 ? above.Y - below.Y : 0;
            for (var i = 0; i < sides; i++)
            {
                var outward = Around(i, sides) * steepness + Vector3.Up * (below.Radius - above.Radius);
                var position = Vector3.Transform(foot + Around(i, sides) * radius + Vector3.Up * y, frame);
                vertices.Add(new MeshVertex(position, Vector3.TransformNormal(outward, frame).Normalized, color.Packed));

                var (here, next) = (first + ring * sides + i, first + ring * sides + (i + 1) % sides);
                if (ring > 0 && below.Radius > 0)
                    indices.AddRange(here - sides, next - sides, next);
                if (ring > 0 && radius > 0)
                    indices.AddRange(here - sides, next, here);
            }
        }
    }

    /// <summary>A convex outline in x and y, clockwise as seen from -z, given a thickness along z.</summary>
    public void Extrude(Color color, Vector3 origin, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> front = stackalloc Vector3[outline.Length], back = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            front[i] = origin + new Vector3(outline[i], -thickness / 2);
            back[i] = origin + new Vector3(outline[i], thickness / 2);
        }
        Face(color, front);
        Band(color, back, front);
        back.Reverse();
        Face(color, back);
    }

    /// <summary>A rod between two points.</summary>
    public void Beam(Color color, Vector3 from, Vector3 to, float thickness, int sides = 4)
    {
        using (At(from, Quaternion.Looking(to - from) * Quaternion.Euler(90, 0, 0), Vector3.One))
            Lathe(color, Vector3.Zero, sides, [(thickness / 2, 0), (thickness / 2, Vector3.Distance(from, to))]);
    }

    /// <summary>Half a step round, so that an even number of sides has a flat one at the front.</summary>
    static Vector3 Around(int step, int sides) => Shapes.Round((step + 0.5f) / sides, 1);

    /// <summary>The walls between two rings that run clockwise as seen from the high one's side.</summary>
    void Band(Color color, ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            if (high[i] == high[next])
                Face(color, low[i], low[next], high[i]);
            else if (low[i] == low[next])
                Face(color, low[i], high[next], high[i]);
            else
                Face(color, low[i], low[next], high[next], high[i]);
        }
    }

    /// <summary>Goes back to the frame from before when it is disposed.</summary>
    public readonly struct Scope(Model model, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => model.frame = outer;
    }
}
