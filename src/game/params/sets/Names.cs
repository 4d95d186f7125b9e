/*
 * Holds the string keys of parameter nodes as constants and checks that no two share a value. The
 * key is the value, not the constant's name, and the two differ for several entries. Duplicates
 * are found once, when the class is initialised, and each new BaseParameters logs them through
 * ValidateProperties before it creates its nodes. A clash is only reported; construction goes on.
 */
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>The keys of the declared nodes.</summary>
public static class Names
{
    public const string One = "__One__";
    public const string Zero = "__Zero__";

    public const string VideoGoldMultiplier = "VideoGoldMultiplier";
    public const string GoldMultiplierSum = "GoldMultiplierSum";
    /// <summary>
    /// The value has a hyphen where the constant has none, as in the other NoVideo keys, so a
    /// ParameterSelector that names it as text needs "GoldMultiplierSum-NoVideo".
    /// </summary>
    public const string GoldMultiplierSumNoVideo = "GoldMultiplierSum-NoVideo";
    public const string GoldMultiplierProduct = "GoldMultiplierProduct";
    public const string WorldGoldMultiplierFinal = "WorldGoldMultiplierFinal";
    public const string WorldGoldMultiplierFinalNoVideo = "WorldGoldMultiplierFinal-NoVideo";
    public const string WorldAutoIncome = "WorldAutoIncome";
    public const string WorldAutoIncomePeriod = "WorldAutoIncomePeriod";
    public const string WorldIncome = "WorldIncome";
    public const string WorldIncomeFinal = "WorldIncomeFinal";
    public const string WorldIncomeFinalNoVideo = "WorldIncomeFinal-NoVideo";
    public const string VideoCostReducer = "VideoCostReducer";

    public const string SuperSpeed = "SuperSpeed";
    public const string SuperDamage = "SuperDamage";
    public const string TapSpeedMultiplier = "TapSpeedMultiplier";
    public const string VideoSpeedMultiplier = "VideoSpeedMultiplier";
    public const string VideoDamageMultiplier = "VideoDamageMultiplier";
    public const string SpinDamageMultiplier = "SpinDamageMultiplier";
    public const string SpinHpMultiplier = "SpinHpMultiplier";
    public const string SpinSpeedMultiplier = "SpinSpeedMultiplier";
    public const string SpeedMultiplierFinal = "SpeedMultiplierFinal";
    public const string SpeedMultiplierNoTap = "SpeedMultiplierNoTap";
    public const string DamageMultiplierFinal = "DamageMultiplierFinal";
    public const string HpMultiplierFinal = "HpMultiplierFinal";

    /// <summary>
    /// From here to GangsterTotalDpsNoTap the value keeps the Gangster prefix, which the later
    /// group from GangsterBaseDamage on drops: GangsterDamageLevel is "GangsterDamageLevel", but
    /// GangsterDamage is "Damage".
    /// </summary>
    public const string GangsterCount = "GangsterCount";
    public const string GangsterCapacity = "GangsterCapacity";
    public const string GangsterDamageLevel = "GangsterDamageLevel";
    public const string GangsterHpLevel = "GangsterHpLevel";
    public const string GangsterSpeedLevel = "GangsterSpeedLevel";
    public const string GangsterCriticalChanceLevel = "GangsterCriticalChanceLevel";
    public const string GangsterCriticalMultiplierLevel = "GangsterCriticalMultiplierLevel";
    public const string GangsterRegenLevel = "GangsterRegenLevel";
    public const string GangsterAutoFight = "GangsterAutoFight";
    public const string GangsterTotalMaxHp = "GangsterTotalMaxHp";
    public const string GangsterTotalRemainHp = "GangsterTotalRemainHp";
    public const string GangsterTotalRemainHpClamped = "GangsterTotalRemainHpClamped";
    public const string GangsterTotalDps = "GangsterTotalDps";
    public const string GangsterTotalDpsNoTap = "GangsterTotalDpsNoTap";

    public const string BusinessValue = "BusinessValue";
    public const string BusinessValueFinal = "BusinessValueFinal";
    public const string BusinessGoldMultiplier = "BusinessGoldMultiplier";
    public const string BusinessDuration = "BusinessDuration";
    public const string BusinessDurationMultiplier = "BusinessDurationMultiplier";
    public const string BusinessDurationFinal = "BusinessDurationFinal";
    public const string BusinessIncome = "BusinessIncome";
    public const string BusinessIncomeFinal = "BusinessIncomeFinal";
    /// <summary>
    /// The prefix keeps this apart from GangsterRemainHp, whose value is the bare "RemainHp"; the
    /// same holds for BusinessMaxHp and "MaxHp".
    /// </summary>
    public const string BusinessRemainHp = "BusinessRemainHp";
    public const string BusinessMaxHp = "BusinessMaxHp";
    public const string BlockGoldMultiplier = "BlockGoldMultiplier";
    public const string BlockDurationMultiplier = "BlockDurationMultiplier";

    public const string GangsterBaseDamage = "BaseDamage";
    public const string GangsterDamageFactor = "DamageFactor";
    public const string GangsterUpgradeDamage = "UpgradeDamage";
    public const string GangsterRawDamage = "RawDamage";
    public const string GangsterDamage = "Damage";
    public const string GangsterBaseSecondPerHit = "BaseSecondPerHit";
    public const string GangsterSecondPerHitFactor = "SecondPerHitFactor";
    public const string GangsterUpgradeSecondPerHit = "UpgradeSecondPerHit";
    public const string GangsterUnClampedRawSecondPerHit = "UnClampedRawSecondPerHit";
    public const string GangsterMinSecondPerHit = "MinSecondPerHit";
    public const string GangsterRawSecondPerHit = "RawSecondPerHit";
    public const string GangsterSecondPerHit = "SecondPerHit";
    public const string GangsterSecondPerHitNoTap = "SecondPerHitNoTap";
    public const string GangsterDps = "Dps";
    public const string GangsterDpsNoTap = "DpsNoTap";
    public const string GangsterBaseHp = "BaseHp";
    public const string GangsterHpFactor = "HpFactor";
    public const string GangsterUpgradeHp = "UpgradeHp";
    public const string GangsterRawHp = "RawHp";
    public const string GangsterMaxHp = "MaxHp";
    public const string GangsterHpRatio = "HpRatio";
    public const string GangsterRemainHp = "RemainHp";

    /// <summary>
    /// GetFields returns public fields only, so this private one is left out. Every public field
    /// here must be a const, since GetRawConstantValue throws on any other and the class would then
    /// fail to initialise. Of the constants that share a value, all but the first are kept: if A
    /// and B are "X" and C is "Y", the result is B alone.
    /// </summary>
    static readonly FieldInfo[] Duplicates =
    [
        .. typeof(Names).GetFields().GroupBy(constant => constant.GetRawConstantValue()).SelectMany(same => same.Skip(1)),
    ];

    /// <summary>
    /// Uses of the constants are compiled in as literals and do not initialise the class; this call
    /// does, which fills Duplicates.
    /// </summary>
    public static void ValidateProperties()
    {
        // Two constants of one value would be one key, and a set that declares both would refuse
        // the second node.
        foreach (var constant in Duplicates)
            ConsoleLog.Error($"Duplicate value: field {constant.Name}, value {constant.GetRawConstantValue()}");
    }
}
