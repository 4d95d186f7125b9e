using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.Economy;

/// <summary>The design of the gold power-up, with the seconds that each further video adds.</summary>
public sealed class GoldPowerUpData : PowerUpData
{
    public SecuredDouble[] extendDurations = [];

    public int ExtendAmount => extendDurations.Length;

    public SecuredDouble GetDuartion(int index) => extendDurations[Math.Clamp(index, 0, ExtendAmount - 1)];
}
