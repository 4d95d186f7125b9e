/*
 * Builds the shared colours from hex numbers once, when the class is first used, and keeps them
 * fixed from then on. Some are named for a use, such as Buy or Video, so changing one recolours
 * whatever reads it.
 */
namespace Hollowmere.Content;

/// <summary>The colours that the town and the interface share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2440);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Gang = Color.Hex(0x3B8BEB);
    public static readonly Color Rivals = Color.Hex(0xE5484D);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Buy = Color.Hex(0x4CBF56);
    public static readonly Color Fight = Color.Hex(0xFF8A2B);
    public static readonly Color Video = Color.Hex(0x9B5DE5);
    public static readonly Color Grass = Color.Hex(0x8FD16A);
    public static readonly Color Street = Color.Hex(0x8C8FA6);
    public static readonly Color Lake = Color.Hex(0x4FC3E8);
}
