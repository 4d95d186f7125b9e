namespace Hollowmere.Platform;

/// <summary>How a painted triangle gets its pixels. It decides what <see cref="PaintVertex.Shape"/> holds.</summary>
public enum PaintKind
{
    /// <summary>From a sprite. The shape is (greyness, blur in mip levels, 0, 0).</summary>
    Sprite,

    /// <summary>From a font's distance field. The shape is (the value at the edge, 0, 0, 0).</summary>
    Glyph,

    /// <summary>A round-cornered box about uv (0, 0). The shape is (half width, half height, radius, softness).</summary>
    Box,
}
