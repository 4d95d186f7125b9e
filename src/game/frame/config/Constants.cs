/*
 * Gathers fixed tuning numbers as constants that other code reads directly. Where a Min and a Max
 * share a name they are the two ends of a range, and an edit must keep the Min below the Max. The
 * compiler copies a const into the code that uses it, so other assemblies must be rebuilt after a
 * change.
 */
using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Tuning that is fixed in the program. Durations, periods and frequencies are in seconds.</summary>
public static class Constants
{
    public const int OfflineVideoBonus = 2;
    public const double OfflineFactor = 12;
    public const double OfflineMaxDuration = 3600;
    public const double OfflineMinDuration = 120;

    public const float FairyFrequencyMin = 60;
    public const float FairyFrequencyMax = 90;
    public const float FairyMinFactor = 210;
    public const float FairyMaxFactor = 240;

    public const float DamageFrequencyMin = 30;
    public const float DamageFrequencyMax = 60;
    public const float SpeedFrequencyMin = 30;
    public const float SpeedFrequencyMax = 60;
    public const float BigBoyFrequencyMin = 90;
    public const float BigBoyFrequencyMax = 120;

    public const float KingTotalDamageDurationMin = 90;
    public const float KingTotalDamageDurationMax = 120;
    /// <summary>
    /// The float literal matters: 1 / 8 in integers would be 0, while this gives 0.125.
    /// </summary>
    public const float KingTotalDamageBusinessHpMin = 1f / 8;
    public const float KingTotalDamageBusinessHpMax = 1f / 7;
    public const int KingJumpCount = 15;
    public const float KingFrequencyMin = 30;
    public const float KingFrequencyMax = 60;

    public const float SpecialTroopDurationMin = 35;
    public const float SpecialTroopDurationMax = 45;
    public const float BasePeriodSpin = 60;
    public const float BaseGoldSpin = 100;

    public const float timeDelayShowAd = 1.5f;

    public static readonly SecuredDouble FairyDiamondCost = 10;
}
