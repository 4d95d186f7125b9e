namespace Hollowmere.Platform;

/// <summary>A round-cornered plate, sharp at any size: a card, a button or, filled in part, a bar. It needs no sprite.</summary>
public sealed class Panel : Image
{
    /// <summary>Dark tones lean to violet, like the shade in the town.</summary>
    static readonly Color LipShade = new(0.74f, 0.68f, 0.78f);

    public float Radius { get; set; }

    /// <summary>The width of the line around it, inside the rectangle.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of the darker band along the bottom that makes it look thick.</summary>
    public float Lip { get; set; }

    /// <summary>How much of white the top edge has, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far a soft shadow falls below it.</summary>
    public float Shadow { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0)
            return;
        var outer = RectNode.Rect;
        outer = outer with { Max = outer.PointAt(new Vector2(FillAmount, 1)) };
        var inner = outer.Grown(-Outline);
        var face = inner with { Min = inner.Min + new Vector2(0, Lip) };
        var radius = Radius - Outline;
        var covered = Color.A < 1 ? default : face.Grown(-Math.Max(radius * 0.3f, 0) - 2);

        if (Shadow > 0)
        {
            var shadow = OutlineColor.WithAlpha(0.3f * Color.A);
            painter.Box(outer.Moved(new Vector2(0, -Shadow)), Radius, shadow, shadow, Shadow * 0.6f, covered.Grown(-Shadow));
        }
        if (Outline > 0)
            painter.Box(outer, Radius, OutlineColor, OutlineColor, hidden: covered);
        if (Lip > 0)
            painter.Box(inner, radius, Color * LipShade, Color * LipShade, hidden: covered);
        painter.Box(face, radius, Color.Lerp(Color, Color.White.WithAlpha(Color.A), Gloss), Color);
    }
}
