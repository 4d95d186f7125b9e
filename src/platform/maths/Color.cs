/*
 * Carries a colour as four floats and does its arithmetic through Vector4, so the operators and
 * Lerp treat alpha like the other channels. Packed alone clamps; elsewhere results may leave 0 to
 * 1.
 */
namespace Hollowmere.Platform;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>Four bytes with red lowest, each channel clamped.</summary>
    public uint Packed
    {
        get
        {
            // Adding a half makes the truncating casts below round to nearest: 0.5 gives 127.5 +
            // 0.5 = 128, and 1 gives 255.5, which still fits as 255.
            var bytes = Vector4.Clamp(AsVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public static Color operator *(Color color, float factor) => From(color.AsVector() * factor);

    public static Color operator *(Color left, Color right) => From(left.AsVector() * right.AsVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// The top byte needs no mask, since shifting a uint right fills with zeros.
    /// </summary>
    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.AsVector(), to.AsVector(), t));

    public Vector4 AsVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
