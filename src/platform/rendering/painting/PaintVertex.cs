namespace Hollowmere.Platform;

/// <summary>A corner of an unlit, see-through triangle, in world space.</summary>
public readonly record struct PaintVertex(Vector3 Position, Vector2 Uv, uint Color, Vector4 Shape, PaintKind Kind);
