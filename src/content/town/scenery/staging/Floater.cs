namespace Hollowmere.Content;

/// <summary>A boat, buoy or bird that bobs on the lake, once in <paramref name="Period"/> seconds.</summary>
readonly record struct Floater(Mesh Mesh, Vector3 Position, float Yaw, float Period);
