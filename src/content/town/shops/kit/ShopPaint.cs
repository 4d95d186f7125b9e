/*
 * Names the colours that the shop parts draw with, and the depth step Coat between flat layers.
 * ShopFronts, ShopRoofs and ShopWalls import the names with using static, so a change here
 * repaints what refers to them. The fields are set once, when the class is initialised, and none
 * reads another, so their order is free. ShopShapes has a Coat constant of its own that doesn't
 * follow this one.
 */
namespace Hollowmere.Content;

/// <summary>The paints and materials that the businesses share.</summary>
static class ShopPaint
{
    /// <summary>How far one flat shape lies in front of the one that it is painted on.</summary>
    public const float Coat = 0.04f;

    /// <summary>
    /// These three are taken from Palette, so they change with it; the plain colours below are
    /// fixed here.
    /// </summary>
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Lemon = Color.Hex(0xFFE45C);
    public static readonly Color Butter = Color.Hex(0xFFE2A8);
    public static readonly Color Orange = Color.Hex(0xF59A3C);
    public static readonly Color Terracotta = Color.Hex(0xDE6A45);
    public static readonly Color Cherry = Color.Hex(0xE8484F);
    public static readonly Color Wine = Color.Hex(0xA62F4C);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Blush = Color.Hex(0xFFD3D6);
    public static readonly Color Violet = Color.Hex(0x9160DE);
    public static readonly Color Plum = Color.Hex(0x5B3E96);
    public static readonly Color Navy = Color.Hex(0x35487F);
    public static readonly Color Blue = Color.Hex(0x4A86D9);
    /// <summary>
    /// The default glass of doors, while panes fall back to Glass.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0xBFE7FA);
    public static readonly Color Teal = Color.Hex(0x2BAFA4);
    public static readonly Color Mint = Color.Hex(0xB4EDD3);
    public static readonly Color Leaf = Color.Hex(0x55B655);
    public static readonly Color Pine = Color.Hex(0x2F8560);
    public static readonly Color Glass = Color.Hex(0x5AAEDC);
    public static readonly Color Wood = Color.Hex(0xD9A164);
    public static readonly Color Timber = Color.Hex(0x8A5636);
    public static readonly Color Tar = Color.Hex(0x574A55);
    public static readonly Color Brick = Color.Hex(0xC4664E);
    public static readonly Color Stone = Color.Hex(0xC3BBB8);
    public static readonly Color Slate = Color.Hex(0x666E94);
    public static readonly Color Steel = Color.Hex(0xCFD8E6);
    public static readonly Color Marble = Color.Hex(0xFBF1E2);

    /// <summary>
    /// Glowing wraps the colour once here, so these are passed to drawing calls as they are.
    /// </summary>
    public static readonly Color Lamplight = Model.Glowing(Color.Hex(0xFFE08A));
    public static readonly Color NeonPink = Model.Glowing(Color.Hex(0xFF6FC8));
    public static readonly Color NeonBlue = Model.Glowing(Color.Hex(0x5FF0FF));
    public static readonly Color NeonGreen = Model.Glowing(Color.Hex(0x9DFF70));
}
