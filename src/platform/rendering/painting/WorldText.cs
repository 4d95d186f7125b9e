namespace Hollowmere.Platform;

/// <summary>Text standing in the world at its node. <paramref name="size"/> is in world units.</summary>
public sealed class WorldText(TextStyle style, float size) : PaintedRenderer, ITinted
{
    readonly TextLayout layout = new();
    readonly float size = size;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that sits on the node.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Middle;

    /// <summary>
    /// How wide the text may be, in world units. A longer one shrinks, down to <see cref="MinSize"/>, and what still
    /// does not fit is cut, showing how it begins.
    /// </summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public float MinSize { get; init; } = size;

    /// <summary>The rectangle that the text keeps to, about the node, at the size at which it is drawn.</summary>
    public Rect Box
    {
        get
        {
            layout.Break(Text, Style.Font, float.PositiveInfinity);
            var box = new Vector2(Math.Min(layout.Size.X * FittedSize, MaxWidth), layout.Size.Y * FittedSize);
            return new Rect(-Alignment * box, (Vector2.One - Alignment) * box);
        }
    }

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize
    {
        get
        {
            layout.Break(Text, Style.Font, float.PositiveInfinity);
            return layout.Size.X * size <= MaxWidth ? size : Math.Max(MinSize, MaxWidth / layout.Size.X);
        }
    }

    /// <summary>Whether the text is cut, because it is too long even at <see cref="MinSize"/>.</summary>
    public bool Overflows => layout.Size.X * FittedSize > MaxWidth;

    protected internal override void Paint(Painter painter)
    {
        var (box, fitted) = (Box, FittedSize);
        if (!Overflows)
        {
            layout.Paint(painter, box, Alignment, fitted, Style, Color);
            return;
        }

        var clip = painter.Clip;
        var (a, b) = (OnView(painter, box.Min), OnView(painter, box.Max));
        painter.Clip = clip.Intersect(new Rect(Vector2.Min(a, b), Vector2.Max(a, b)));
        layout.Paint(painter, box, Alignment with { X = 0 }, fitted, Style, Color);
        painter.Clip = clip;
    }

    static Vector2 OnView(Painter painter, Vector2 point) =>
        painter.Camera.WorldToViewport(Vector3.Transform(new Vector3(point, 0), painter.Transform)).XY;
}
