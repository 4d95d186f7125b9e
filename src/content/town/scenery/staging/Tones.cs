/*
 * Fixed colours that the shop builders hand to Model calls as paint or as the light of a pane.
 * Those wrapped in Model.Glowing come back changed by that call, so they are not interchangeable
 * with a plain colour of the same hex value. Static initialisers run from top to bottom, so the
 * arrays at the end must stay below the colours that they list, or they would pick up unset
 * values.
 */
namespace Hollowmere.Content;

/// <summary>The scenery's materials. They are softer than the palette, which belongs to the shops and the fighters.</summary>
static class Tones
{
    public static readonly Color White = Color.Hex(0xFFFBF2);
    public static readonly Color Wood = Color.Hex(0xD3A068);
    public static readonly Color Timber = Color.Hex(0x96653F);
    public static readonly Color Iron = Color.Hex(0x474663);
    public static readonly Color Stone = Color.Hex(0xCFC4B4);
    public static readonly Color Rock = Color.Hex(0xA9ACBB);
    public static readonly Color Marble = Color.Hex(0xF6F0E6);
    public static readonly Color Brick = Color.Hex(0xD58B6A);
    public static readonly Color Slate = Color.Hex(0x7F93B5);
    public static readonly Color Glass = Color.Hex(0x86BCDD);
    public static readonly Color Lamplight = Model.Glowing(Color.Hex(0xFFEDA6));

    public static readonly Color Sand = Color.Hex(0xF7E2A8);
    public static readonly Color Soil = Color.Hex(0xB0835A);
    public static readonly Color Straw = Color.Hex(0xEDCB6B);
    public static readonly Color Leaf = Color.Hex(0x62BA55);
    public static readonly Color Lime = Color.Hex(0x9AD455);
    public static readonly Color Evergreen = Color.Hex(0x3E9E68);
    public static readonly Color Blossom = Color.Hex(0xFFB5CC);
    public static readonly Color Amber = Color.Hex(0xF7B04B);

    public static readonly Color Coral = Color.Hex(0xF47C6A);
    public static readonly Color Teal = Color.Hex(0x45B8AC);
    public static readonly Color Navy = Color.Hex(0x46629E);
    public static readonly Color Lilac = Color.Hex(0xB79BEA);
    public static readonly Color NeonPink = Model.Glowing(Color.Hex(0xFF6FCB));
    public static readonly Color NeonCyan = Model.Glowing(Color.Hex(0x6FF5F0));

    /// <summary>
    /// The array is readonly but its elements are not, so callers must only read it. It mixes
    /// colours of this class with Palette.Gold, and a change to that one shows here too.
    /// </summary>
    public static readonly Color[] Petals = [White, Palette.Gold, Blossom, Coral, Lilac];
    public static readonly Color[] Canvas = [Coral, Teal, Palette.Gold, Lilac];
}
