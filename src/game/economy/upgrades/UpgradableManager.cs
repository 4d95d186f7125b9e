/*
 * Builds the eight upgradables from their designs and runs them as a group through waking, loading
 * and saving. Wakeup has to come before Load, because it puts each level back to 1 and injects the
 * parameters that prices depend on. Load then restores the saved levels and writes the resulting
 * values into the world's parameters.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Owns a world's eight gang upgrades.</summary>
public sealed class UpgradableManager
{
    readonly Upgradable[] upgradables;

    public UpgradableManager(UpgradableDataManager data)
    {
        GangsterCountUpgradable = new(data.GangsterCountUpgradableData);
        GangsterCapacityUpgradable = new(data.GangsterCapacityUpgradableData);
        GangsterDamageUpgradable = new(data.GangsterDamageUpgradableData);
        GangsterHpUpgradable = new(data.GangsterHpUpgradableData);
        GangsterSpeedUpgradable = new(data.GangsterSpeedUpgradableData);
        GangsterCriticalChanceUpgradable = new(data.GangsterCriticalChanceUpgradableData);
        GangsterCriticalMultiplierUpgradable = new(data.GangsterCriticalMultiplierUpgradableData);
        GangsterAutoFightUpgradable = new(data.GangsterAutoFightUpgradableData);
        // Waking, loading and saving all walk this array in this order, so an upgradable left out
        // of it would get no owner and would not be saved.
        upgradables =
        [
            GangsterCountUpgradable, GangsterCapacityUpgradable, GangsterDamageUpgradable, GangsterSpeedUpgradable,
            GangsterHpUpgradable, GangsterCriticalChanceUpgradable, GangsterCriticalMultiplierUpgradable,
            GangsterAutoFightUpgradable,
        ];
        // An upgradable finds its parameter through this link to the world; without it,
        // BindParameter would write nothing.
        foreach (var upgradable in upgradables)
            upgradable.UpgradableManager = this;
    }

    /// <summary>
    /// Set by the object initializer, which runs after the constructor, so the constructor cannot
    /// use it.
    /// </summary>
    public required World World { get; init; }

    [PropertyIdentifier]
    public GangsterCountUpgradable GangsterCountUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterCapacityUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterDamageUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterHpUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterSpeedUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterCriticalChanceUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterCriticalMultiplierUpgradable { get; }

    [PropertyIdentifier]
    public ExponentialUpgradable GangsterAutoFightUpgradable { get; }

    public IReadOnlyList<Upgradable> Upgradables => upgradables;

    /// <summary>Those that have no card of their own in the bottom bar.</summary>
    public List<Upgradable> upgradablesInPopup =>
    [
        GangsterCapacityUpgradable, GangsterSpeedUpgradable, GangsterCriticalChanceUpgradable,
        GangsterCriticalMultiplierUpgradable, GangsterAutoFightUpgradable,
    ];

    public void Wakeup()
    {
        foreach (var upgradable in upgradables)
        {
            // Injection goes first because Wakeup subscribes to the cost reducer the upgradable
            // holds at that moment, which would otherwise be its default one.
            World.Parameters.Inject(upgradable);
            upgradable.Wakeup();
        }
    }

    public void Load(IPersistentDataStorage storage)
    {
        foreach (var upgradable in upgradables)
        {
            upgradable.BindPersistentData(storage.GetData(upgradable.Key));
            // Restoring a level does not write its value. This does, and it also covers an
            // upgradable without saved data, which keeps level 1 from Wakeup.
            upgradable.BindParameter();
        }
    }

    public void Save(IPersistentDataStorage storage) => Array.ForEach(upgradables, storage.Store);
}
