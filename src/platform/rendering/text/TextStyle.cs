namespace Hollowmere.Platform;

/// <summary>How letters are drawn, whatever their size and colour. Lengths are in ems.</summary>
public sealed record TextStyle(Font Font)
{
    public FontStyle FontStyle { get; init; }

    /// <summary>Up to about 0.15.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy of the outline shows below the letters.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
