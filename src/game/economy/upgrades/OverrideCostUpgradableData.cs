using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A fixed price for leaving one level of the gang's size.</summary>
public sealed class OverrideCostUpgradableData
{
    public SecuredInt level;
    public SecuredDouble cost;

    public SecuredInt Level => level;
    public SecuredDouble Cost => cost;
}
