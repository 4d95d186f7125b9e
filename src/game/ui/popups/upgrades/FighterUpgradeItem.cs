using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>A gang upgrade's row, with what its level means for the plain fighter.</summary>
public sealed class FighterUpgradeItem : UpgradableView
{
    /// <summary>What a critical blow deals on top of a plain one, counted in plain ones.</summary>
    public SecuredDouble CriticalDamage => baseData.BaseCriticalMultiplier + baseData.CriticalMultiplierFactor * Value;

    /// <summary>How many plain blows a critical one is worth.</summary>
    public SecuredDouble CriticalBlow => 1 + CriticalDamage;

    /// <summary>In percent.</summary>
    public SecuredDouble CriticalChance => (baseData.BaseCriticalChance + baseData.CriticalChanceFactor * Value) * 100;

    public SecuredDouble BlowsPerMinute =>
        60 / SecuredDouble.Max(baseData.BaseSecondPerHit + baseData.SecondPerHitFactor * Value, GangsterData.MinSecondPerHit);

    GangsterData baseData => field ??= WorldManager.Current.GangsterDataDictionary[GangsterType.BlueMelee].Data;

    SecuredDouble Value => Upgrader?.Value ?? 0;
}
