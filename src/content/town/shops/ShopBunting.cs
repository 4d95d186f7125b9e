namespace Hollowmere.Content;

/// <summary>What the gang hangs on a business that it has taken.</summary>
static class ShopBunting
{
    const float PoleOverEaves = 4.2f;
    const float TallestPole = 15;
    const float FlagHeight = 1.8f;
    const float PennantWidth = 1.15f;
    const float Sag = 0.08f;

    static readonly Vector3 BackPole = new(-9.2f, 0, 11.6f);
    static readonly Vector3 FrontPole = new(9.2f, 0, 0.3f);
    static readonly Color Pale = Color.Hex(0xA9D6FF);

    /// <summary>The lines run from the roof's corners out to the poles, so that they cross neither sign nor windows.</summary>
    public static Mesh Around(Storey walls) => Model.Build(m =>
    {
        var height = MathF.Min(walls.Top.Y + PoleOverEaves, TallestPole);
        var line = Vector3.Up * (height - FlagHeight - 0.2f);
        var eaves = new Vector3(walls.X, walls.Top.Y + 0.5f, walls.Front - 0.4f);
        Garland(m, BackPole + line, eaves - Vector3.UnitX * (walls.Width / 2 + 0.4f));
        Garland(m, eaves + Vector3.UnitX * (walls.Width / 2 - 2), FrontPole + line);
        Flag(m, BackPole, height, towards: 1);
        Flag(m, FrontPole, height, towards: -1);
        Balloons(m, new Vector3(8.1f, 0, 0.9f));
    });

    /// <param name="towards">Which way along x it flies, to stay within the lot.</param>
    static void Flag(Model m, Vector3 foot, float height, float towards)
    {
        const float Length = 2.8f;
        m.Beam(Palette.Cream, foot, foot with { Y = height + 0.2f }, 0.3f);
        using var cloth = m.At(foot.X + towards * Length / 2, height - FlagHeight, foot.Z);
        m.Plate(Palette.Gang, default, Length, FlagHeight);
        m.Star(Color.White, new(0, FlagHeight / 2, -ShopPaint.Coat), 0.7f);
    }

    static void Balloons(Model m, Vector3 tie)
    {
        ReadOnlySpan<Vector3> floats = [new(-0.5f, 3.4f, 0.6f), new(0.6f, 3.2f, -0.1f), new(0.1f, 4.4f, 0.3f)];
        for (var i = 0; i < floats.Length; i++)
        {
            m.Face(Color.White, tie, tie + floats[i], tie + floats[i] + new Vector3(0.12f, 0, -0.12f));
            m.SmoothBall(i == 1 ? Pale : Palette.Gang, tie + floats[i], new(0.72f, 0.85f, 0.72f), 6, 4);
        }
    }

    /// <param name="from">The end on the viewer's left, as the pennants have only one side.</param>
    static void Garland(Model m, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var count = (int)MathF.Ceiling(length / PennantWidth);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Along(i / (float)count), Along((i + 1f) / count));
            var cloth = Model.Glowing(i % 2 == 0 ? Palette.Gang : Color.White);
            m.Face(cloth, left, right, (left + right) / 2 - Vector3.Up * 1.25f);
        }

        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * (4 * t * (1 - t) * Sag * length);
    }
}
