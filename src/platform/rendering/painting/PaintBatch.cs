namespace Hollowmere.Platform;

/// <summary>A run of a painter's indices that one draw call can take. The clip is in viewport space.</summary>
public record struct PaintBatch(int FirstIndex, int IndexCount, Texture? Sprites, Texture? Glyphs, Rect Clip, bool BehindMeshes);
