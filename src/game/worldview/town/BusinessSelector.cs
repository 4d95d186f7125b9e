using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Worldview;

/// <summary>Names a business by its place.</summary>
public readonly record struct BusinessSelector(int world, int block, int business)
{
    public Business Business => Root.Instance.WorldManager.Select(world, block, business);
}
