using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Picks one of the current world's gang upgrades by name.</summary>
public sealed class UpgradableSelector : PropertySelector<UpgradableManager, Upgradable>
{
    public override Upgradable? Value => ReadFrom(WorldManager.CurrentOrNull?.UpgradableManager);
}
