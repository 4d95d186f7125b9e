namespace Hollowmere.Content;

/// <summary>The measures and styles that make the interface one family. Lengths are canvas units, of 1080 × 1920.</summary>
public static class Look
{
    /// <summary>No text is smaller: 13 pixels in the usual window.</summary>
    public const float SmallestText = 26;

    public const float Line = 7;

    /// <summary>How far an amount that has grown too long for its plate keeps from the plate's rounded ends.</summary>
    public const float Rim = 12;
    public const float ThinLine = 5;

    /// <summary>What cannot be afforded, or not yet be pressed.</summary>
    public static readonly Color Unavailable = Color.Hex(0xA9A6B8);

    /// <summary>A field set into a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF3DFB8);

    /// <summary>The empty part of a bar, and the ground of a counter.</summary>
    public static readonly Color Groove = Color.Hex(0x4A4166);

    /// <summary>Text on cream that matters less.</summary>
    public static readonly Color Faint = Color.Hex(0x7A6A78);

    /// <summary>Dims the town behind a dialog.</summary>
    public static readonly Color Veil = Palette.Ink.WithAlpha(0.6f);

    /// <summary>White letters that read on anything.</summary>
    public static readonly TextStyle Outlined = new(Fonts.Heavy) { Outline = 0.11f, Drop = 0.06f, OutlineColor = Palette.Ink };

    public static readonly TextStyle Heavy = new(Fonts.Heavy);

    public static readonly TextStyle Plain = new(Fonts.Plain);
}
