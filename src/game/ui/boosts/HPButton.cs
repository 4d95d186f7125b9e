using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>The provider behind the hp badge. No video boosts hp.</summary>
public sealed class HPButton : BoostBadge
{
    protected override IParameter SpinMultiplier => World.Parameters.SpinHpMultiplier;
}
