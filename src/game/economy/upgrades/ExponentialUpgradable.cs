using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A gang upgrade whose cost grows exponentially and whose value grows linearly.</summary>
public sealed class ExponentialUpgradable(ExponentialUpgradableData design) : Upgradable(design)
{
    public override SecuredDouble GetCost(int level) => design.BaseCost + design.CostFactor0 * design.CostFactor1.Pow(level);

    public override SecuredDouble GetValue(int level) => design.BaseValue + design.ValueFactor * level;
}
