using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Picks one of the current world's power-ups by name.</summary>
public sealed class PowerUpSelector : PropertySelector<PowerUpManager, PowerUp>
{
    public override PowerUp? Value => ReadFrom(WorldManager.CurrentOrNull?.PowerUpManager);
}
