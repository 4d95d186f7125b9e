/*
 * Holds the four power-up designs from which PowerUpManager builds its power-ups, and lists them
 * together or paired with their ids.
 */
using Ostrel;

namespace Hollowmere.Economy;

/// <summary>The designs of a world's four power-ups.</summary>
public sealed class PowerUpDataManager
{
    public GoldPowerUpData goldPowerUpData = null!;
    public PowerUpData speedPowerUpData = null!;
    public PowerUpData damagePowerUpData = null!;
    public PowerUpData costPowerUpData = null!;

    public GoldPowerUpData GoldPowerUpData => goldPowerUpData;
    public PowerUpData SpeedPowerUpData => speedPowerUpData;
    public PowerUpData DamagePowerUpData => damagePowerUpData;
    public PowerUpData CostPowerUpData => costPowerUpData;

    /// <summary>
    /// Built anew on each read, so replacing an element of the returned array leaves the fields
    /// unchanged.
    /// </summary>
    public PowerUpData[] PowerUpDatas => [goldPowerUpData, speedPowerUpData, damagePowerUpData, costPowerUpData];

    public IEnumerable<KeyValuePair<string, PowerUpData>> Meta => PowerUpDatas.Select(data => KeyValuePair.Create(data.Id, data));

    public void Verify() { }
}
