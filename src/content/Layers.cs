/*
 * Numbers two node layers and derives each mask by shifting: layer 5 gives 32.
 */
namespace Hollowmere.Content;

/// <summary>Which camera sees a node.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Interface = 5;

    public const int WorldMask = 1 << World;
    public const int InterfaceMask = 1 << Interface;
}
