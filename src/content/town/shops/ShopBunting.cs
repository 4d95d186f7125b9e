namespace Hollowmere.Content;

/// <summary>What the gang hangs on a business that it has taken.</summary>
static class ShopBunting
{
    const float PoleX = -9.2f;
    const float PoleZ = 11.6f;
    const float PoleHeight = 9.4f;
    const float LineHeight = 7;
    const float PennantWidth = 1.05f;
    const float Sag = 0.07f;

    static readonly Color Pale = Color.Hex(0xA9D6FF);

    public static Mesh Around(Storey walls) => Model.Build(m =>
    {
        var eaves = walls.Top.Y - 0.5f;
        var left = MathF.Max(walls.X - walls.Width / 2 - 0.8f, PoleX);
        var corner = new Vector3(left, eaves, walls.Front - 0.7f);
        Garland(m, new Vector3(PoleX, LineHeight, PoleZ), corner);
        Flag(m);
        Balloons(m, new Vector3(8.1f, 0, 0.9f));
    });

    static void Flag(Model m)
    {
        m.Beam(Palette.Cream, new(PoleX, 0, PoleZ), new(PoleX, PoleHeight, PoleZ), 0.3f);
        using var top = m.At(PoleX + 3, PoleHeight - 2, PoleZ);
        m.Face(Palette.Gang, new(-3, 0, 0), new(-2.4f, 0.9f, 0), new(0, 0.9f, 0), new(0, 0, 0));
        m.Face(Palette.Gang, new(-2.4f, 0.9f, 0), new(-3, 1.8f, 0), new(0, 1.8f, 0), new(0, 0.9f, 0));
        m.Star(Color.White, new(-1.2f, 0.9f, -0.05f), 0.7f);
    }

    static void Balloons(Model m, Vector3 tie)
    {
        ReadOnlySpan<Vector3> floats = [new(-0.5f, 3.4f, 0.6f), new(0.6f, 3.2f, -0.1f), new(0.1f, 4.4f, 0.3f)];
        for (var i = 0; i < floats.Length; i++)
        {
            m.Face(Color.White, tie, tie + floats[i], tie + floats[i] + new Vector3(0.12f, 0, -0.12f));
            m.SmoothBall(i == 1 ? Pale : Palette.Gang, tie + floats[i], new(0.72f, 0.85f, 0.72f), 7, 4);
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
            m.Face(i % 2 == 0 ? Palette.Gang : Color.White, left, right, (left + right) / 2 - Vector3.Up * 1.25f);
        }

        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * (4 * t * (1 - t) * Sag * length);
    }
}
