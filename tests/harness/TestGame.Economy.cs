/*
 * Boots a game after passing its asset catalog to the town's Install.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Harness;

public sealed partial class TestGame
{
    public World World => Root.Instance.World;

    public static TestGame Start(Town town, TestDevice? device = null) => Start(device, town.Install);
}
