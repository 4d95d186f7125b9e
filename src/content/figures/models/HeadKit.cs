namespace Hollowmere.Content;

/// <summary>
/// Shapes on a head, which is a ball of radius 1 about the origin. A place on it is given in degrees: round from the nose
/// towards the figure's right, and up from the equator.
/// </summary>
static class HeadKit
{
    public const int Sides = 10;

    /// <summary>The latitude at which a hat ends.</summary>
    public const float HatLine = 26;

    /// <summary>The camera looks down, so every chin is raised to show the face.</summary>
    const float ChinUp = 20;

    const float CoatThickness = 0.018f;

    static readonly Vector3 AboveNeck = new(0, 0.66f, 0.04f);
    static readonly Vector3 Radii = new(0.86f, 0.8f, 0.82f);

    /// <summary>Turns what is drawn on the unit ball into a mesh that sits on the neck.</summary>
    public static Mesh Build(Action<Model> draw) => Model.Build(model =>
    {
        using (model.At(AboveNeck, Quaternion.Euler(-ChinUp, 0, 0), Radii))
            draw(model);
    });

    public static Vector3 On(float round, float up, float radius = 1) =>
        Quaternion.Euler(-up, round, 0) * Vector3.Forward * radius;

    extension(Model model)
    {
        /// <summary>A ring of the ball, through rising latitudes.</summary>
        public void Zone(Color color, float radius, params float[] latitudes) => model.SmoothLathe(color, default, Sides,
            [.. latitudes.Select(up => On(0, up, radius)).Select(point => (point.Z < 1e-3f ? 0 : point.Z, point.Y))]);

        /// <summary>A convex patch of paint. A higher coat covers a lower one.</summary>
        public void Patch(Color color, float coat, params (float Round, float Up)[] outline)
        {
            var corners = Array.ConvertAll(outline, place => On(place.Round, place.Up, 1 + coat * CoatThickness));
            if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0)
                Array.Reverse(corners);
            model.Face(color, corners);
        }

        /// <summary>A patch and its mirror image.</summary>
        public void Pair(Color color, float coat, params (float Round, float Up)[] outline)
        {
            model.Patch(color, coat, outline);
            model.Patch(color, coat, Array.ConvertAll(outline, place => (-place.Round, place.Up)));
        }

        /// <summary>A thin convex shape that shows from both sides: a brim, a feather, a ribbon.</summary>
        public void Leaf(Color color, params Vector3[] corners)
        {
            model.Face(color, corners);
            model.Face(color, [.. Enumerable.Reverse(corners)]);
        }
    }

    public static (float Round, float Up)[] Oval(float round, float up, float halfWidth, float halfHeight, int corners = 6) =>
    [
        .. Enumerable.Range(0, corners).Select(i => MathF.SinCos(MathF.Tau * i / corners))
            .Select(turn => (round + turn.Sin * halfWidth, up + turn.Cos * halfHeight)),
    ];

    public static (float Round, float Up)[] Stroke(float fromRound, float fromUp, float toRound, float toUp, float width)
    {
        var side = Vector2.Normalize(new Vector2(fromUp - toUp, toRound - fromRound)) * width / 2;
        return
        [
            (fromRound - side.X, fromUp - side.Y), (fromRound + side.X, fromUp + side.Y),
            (toRound + side.X, toUp + side.Y), (toRound - side.X, toUp - side.Y),
        ];
    }
}
