using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The size of the gang. It owns all members, also those who have yet to join.</summary>
public sealed class GangsterCountUpgradable(GangsterCountUpgradableData design) : Upgradable(design)
{
    [InjectParameter(Names.GangsterCapacity)]
    public IParameter GangsterCapacity { get; set; } = null!;

    [InjectParameter(Names.GangsterCount)]
    public IParameter GangsterCount { get; set; } = null!;

    public UpgradableGangster[] Gangsters { get; } =
        [.. design.GangsterDatas.Select((member, index) => new UpgradableGangster(member, index))];

    /// <summary>The next member to join, or the last one once all have.</summary>
    public override Sprite? Icon => Gangsters[Math.Min(GangsterCount.Value.AsInt(), Gangsters.Length - 1)].Sprite;

    public override bool MaxUpgraded => CurrentLevel.Value >= Math.Min(MaxLevel.Value, Gangsters.Length);

    /// <summary>Another member is waiting, but the capacity is used up.</summary>
    public bool LacksRoom => !MaxUpgraded && GetValue(CurrentLevel.Value + 1) > GangsterCapacity.Value;

    // A gang of nobody could never earn its first member back.
    protected override int LeastSavedLevel => 1;

    public override void Wakeup()
    {
        base.Wakeup();
        foreach (var gangster in Gangsters)
        {
            UpgradableManager?.World.Parameters.Inject(gangster.Parameters);
            gangster.Wakeup();
        }
    }

    public override SecuredDouble GetCost(int level)
    {
        var size = Math.Min(level, Gangsters.Length);
        foreach (var entry in design.OverrideCosts)
        {
            if (entry.Level.Value == size)
                return entry.Cost;
        }
        return design.BaseCost + design.CostFactor0 * design.CostFactor1.Pow(size);
    }

    public override SecuredDouble GetValue(int level) =>
        SecuredDouble.Min(design.BaseValue + design.ValueFactor * level, Gangsters.Length);

    public override bool CanUpgrade(SecuredDouble money) => base.CanUpgrade(money) && !LacksRoom;
}
