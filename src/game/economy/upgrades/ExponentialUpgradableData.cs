using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of a gang upgrade whose cost grows exponentially and whose value grows linearly.</summary>
public sealed class ExponentialUpgradableData : UpgradableData
{
    public SecuredDouble costFactor0;
    public SecuredDouble baseCost;
    public SecuredDouble costFactor1;
    public SecuredDouble baseValue;
    public SecuredDouble valueFactor;

    public SecuredDouble CostFactor0 => costFactor0;
    public SecuredDouble BaseCost => baseCost;
    public SecuredDouble CostFactor1 => costFactor1;
    public SecuredDouble BaseValue => baseValue;
    public SecuredDouble ValueFactor => valueFactor;
}
