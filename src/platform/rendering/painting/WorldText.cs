namespace Hollowmere.Platform;

/// <summary>Text standing in the world at its node. <paramref name="size"/> is in world units.</summary>
public sealed class WorldText(TextStyle style, float size) : PaintedRenderer, ITinted
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that sits on the node.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Middle;

    protected internal override void Paint(Painter painter)
    {
        layout.Break(Text, Style.Font, float.PositiveInfinity);
        layout.Paint(painter, default, Alignment, size, Style, Color);
    }
}
