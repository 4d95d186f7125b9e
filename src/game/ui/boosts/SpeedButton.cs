/*
 * Feeds the speed badge from the wheel's multiplier and the speed video; one boost alone gives the
 * inherited IsX2, both together give IsX4.
 */
using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>The provider behind the speed badge.</summary>
public sealed class SpeedButton : BoostBadge
{
    public bool isVideoSpeedActivated => ByVideo;

    public bool isSpinSpeedActivated => BySpin;

    public bool IsX4 => ByVideo && BySpin;

    protected override IParameter SpinMultiplier => World.Parameters.SpinSpeedMultiplier;

    protected override PowerUp Video => World.PowerUpManager.VideoSpeed;
}
