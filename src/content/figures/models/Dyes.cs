namespace Hollowmere.Content;

/// <summary>The colours of the portraits, for the figures that they show.</summary>
static class Dyes
{
    public static readonly Color Iron = Color.Hex(0x5C6184);
    public static readonly Color Steel = Color.Hex(0xC8D0E4);
    public static readonly Color Lemon = Color.Hex(0xFFE566);
    public static readonly Color Amber = Color.Hex(0xE8961A);
    public static readonly Color Clay = Warm(0xE2744A);
    public static readonly Color Wine = Color.Hex(0xA82C48);
    public static readonly Color Pink = Color.Hex(0xFF8FB5);
    public static readonly Color Night = Color.Hex(0x54409A);
    public static readonly Color Navy = Color.Hex(0x2A5FB8);
    public static readonly Color Ice = Color.Hex(0xBDEFFF);
    public static readonly Color Teal = Color.Hex(0x2FBFA8);
    public static readonly Color Pine = Color.Hex(0x2F9150);
    public static readonly Color Sand = Warm(0xF2C078);
    public static readonly Color Wood = Color.Hex(0xCF8A48);
    public static readonly Color Brown = Color.Hex(0x935833);
    public static readonly Color Brass = Warm(0xFFC533);
    public static readonly Color Linen = Warm(0xFFFFFF);
    public static readonly Color Skin = Warm(0xFFCC9E);
    public static readonly Color Tan = Warm(0xE3A672);
    public static readonly Color Cocoa = Warm(0xB0754A);
    public static readonly Color Blush = Warm(0xFF9585);

    /// <summary>Eyes and teeth stay bright in the shade of a hat.</summary>
    public static readonly Color Gleam = Model.Glowing(Color.White);

    /// <summary>Takes only half of the shade, whose blue would turn it muddy.</summary>
    static Color Warm(int rgb) => Color.Hex(rgb).WithAlpha(0.5f);
}
