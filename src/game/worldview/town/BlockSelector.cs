using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Worldview;

/// <summary>Names a block by its place.</summary>
public readonly record struct BlockSelector(int world, int block)
{
    public Block Block => Root.Instance.WorldManager.Select(world, block);
}
