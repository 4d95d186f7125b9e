namespace Hollowmere.Platform;

/// <summary>A corner of a mesh. The packed colour's alpha says how far light affects it: at 0 it glows by itself.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color);
