namespace Hollowmere.Platform;

/// <summary>
/// A sprite, fitted into the rectangle without distortion; one with a border is stretched over it in nine slices. Without a
/// sprite it is a plain colour.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the sprite over the whole rectangle, whatever its shape.</summary>
    public bool Stretches { get; set; }

    /// <summary>Shows the sprite without its colours.</summary>
    public bool IsGrey { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, kept from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0)
            return;
        var area = RectNode.Rect;
        if (Sprite is not null && Sprite.Border == default && !Stretches)
        {
            var shares = area.Size / Sprite.Region.Size;
            var half = Sprite.Region.Size * Math.Min(shares.X, shares.Y) / 2;
            area = new Rect(area.Center - half, area.Center + half);
        }

        var filled = area with { Max = area.PointAt(new Vector2(FillAmount, 1)) };
        if (Fill == ImageFill.Radial && FillAmount < 1)
            PaintPie(painter, area);
        else if (Sprite is null)
            painter.Box(filled, 0, Color, Color);
        else if (Sprite.Border != default)
            PaintSlices(painter, Sprite, filled);
        else
            painter.SpritePart(Sprite, filled, new Rect(0, 0, FillAmount, 1), Color, IsGrey ? 1 : 0);
    }

    void PaintSlices(Painter painter, Sprite sprite, Rect area)
    {
        var (low, high) = (sprite.Border.Low, sprite.Border.High);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, low / sprite.Region.Size, Vector2.One - high / sprite.Region.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            painter.SpritePart(sprite, Cell(cuts, slice), Cell(shares, slice), Color, IsGrey ? 1 : 0);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int slice) =>
            new(new Vector2(lines[slice % 3].X, lines[slice / 3].Y), new Vector2(lines[slice % 3 + 1].X, lines[slice / 3 + 1].Y));
    }

    // An eighth of a turn runs along one side of the rectangle, so each is a single triangle.
    void PaintPie(Painter painter, Rect area)
    {
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            painter.Triangles(
                Sprite, [At(Anchor.Middle), At(Rim(turn)), At(Rim(Math.Min(turn + 0.125f, FillAmount)))], [0, 1, 2]);

        Painter.Corner At(Vector2 share) => new(new Vector3(area.PointAt(share), 0), share, Color);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Middle + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
