namespace Hollowmere.Platform;

/// <summary>The numbers that make up a part's pose, in threes of x, y and z.</summary>
enum PartChannel
{
    Pitch, Yaw, Roll,
    MoveX, MoveY, MoveZ,
    ScaleX, ScaleY, ScaleZ,
}
