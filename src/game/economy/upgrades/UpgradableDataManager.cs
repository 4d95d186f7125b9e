/*
 * Groups the eight designs that UpgradableManager turns into upgradables, one for each. The fields
 * start out null and have to be filled before that manager is constructed. Only the gang's size
 * has a design type of its own; the other seven share the exponential one.
 */
namespace Hollowmere.Economy;

/// <summary>The designs of a world's eight gang upgrades.</summary>
public sealed class UpgradableDataManager
{
    /// <summary>
    /// Its members are read while GangsterCountUpgradable is being constructed, so a null here
    /// fails at once, whereas a null exponential design fails only when something first reads from
    /// it.
    /// </summary>
    public GangsterCountUpgradableData gangsterCountUpgradableData = null!;
    public ExponentialUpgradableData gangsterCapacityUpgradableData = null!;
    public ExponentialUpgradableData gangsterDamageUpgradableData = null!;
    public ExponentialUpgradableData gangsterHpUpgradableData = null!;
    public ExponentialUpgradableData gangsterSpeedUpgradableData = null!;
    public ExponentialUpgradableData gangsterCriticalChanceUpgradableData = null!;
    public ExponentialUpgradableData gangsterCriticalMultiplierUpgradableData = null!;
    public ExponentialUpgradableData gangsterAutoFightUpgradableData = null!;

    public GangsterCountUpgradableData GangsterCountUpgradableData => gangsterCountUpgradableData;
    public ExponentialUpgradableData GangsterCapacityUpgradableData => gangsterCapacityUpgradableData;
    public ExponentialUpgradableData GangsterDamageUpgradableData => gangsterDamageUpgradableData;
    public ExponentialUpgradableData GangsterHpUpgradableData => gangsterHpUpgradableData;
    public ExponentialUpgradableData GangsterSpeedUpgradableData => gangsterSpeedUpgradableData;
    public ExponentialUpgradableData GangsterCriticalChanceUpgradableData => gangsterCriticalChanceUpgradableData;
    public ExponentialUpgradableData GangsterCriticalMultiplierUpgradableData => gangsterCriticalMultiplierUpgradableData;
    public ExponentialUpgradableData GangsterAutoFightUpgradableData => gangsterAutoFightUpgradableData;
}
