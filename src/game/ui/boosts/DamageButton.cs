/*
 * Feeds the damage badge from the wheel's multiplier and the damage video; IsX4 needs both, while
 * the inherited IsX2 needs exactly one.
 */
using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>The provider behind the damage badge.</summary>
public sealed class DamageButton : BoostBadge
{
    public bool videoDamageActivated => ByVideo;

    public bool spinDamageActivated => BySpin;

    public bool IsX4 => ByVideo && BySpin;

    protected override IParameter SpinMultiplier => World.Parameters.SpinDamageMultiplier;

    protected override PowerUp Video => World.PowerUpManager.VideoDamage;
}
