/*
 * Declares the stats of one fighter as a graph of nodes keyed by Names, with properties bound
 * under the same keys. Damage, hit interval and hp share a pattern: a base plus a factor times a
 * level, then a multiplier, which multiplies damage and hp but divides the interval. Damage per
 * second is damage over the interval, worked out once for each of the two speed multipliers.
 * Levels and multipliers are bridges that follow Zero and One until another set is injected.
 */
namespace Hollowmere.Params;

/// <summary>The damage, speed and hp of one fighter.</summary>
public sealed class GangsterParameters : BaseParameters
{
    /// <summary>
    /// With base damage 10, factor 2, level 3 and multiplier 1.5, the upgrade is 6, raw damage 16
    /// and Damage 24. With base interval 1, factor -0.05 and level 10, the raw interval is 0.5; at
    /// level 20 the sum is 0 and the maximum lifts it to about 0.1. A speed multiplier of 2 turns
    /// 0.5 into 0.25, and 24 over 0.25 is 96 damage per second. The floor applies before that
    /// division, so the final interval can be below 0.1.
    /// </summary>
    [Declarations]
    static readonly AbstractParameterAttribute[] Graph =
    [
        new ParameterAttribute(Names.GangsterBaseDamage, 0),
        new ParameterAttribute(Names.GangsterDamageFactor, 0),
        new ProductAttribute(Names.GangsterUpgradeDamage, Names.GangsterDamageFactor, Names.GangsterDamageLevel),
        new SumAttribute(Names.GangsterRawDamage, Names.GangsterBaseDamage, Names.GangsterUpgradeDamage),
        new ProductAttribute(Names.GangsterDamage, Names.GangsterRawDamage, Names.DamageMultiplierFinal),

        new ParameterAttribute(Names.GangsterBaseSecondPerHit, 0),
        new ParameterAttribute(Names.GangsterSecondPerHitFactor, 0),
        new ProductAttribute(Names.GangsterUpgradeSecondPerHit, Names.GangsterSecondPerHitFactor, Names.GangsterSpeedLevel),
        new SumAttribute(Names.GangsterUnClampedRawSecondPerHit,
            Names.GangsterBaseSecondPerHit, Names.GangsterUpgradeSecondPerHit),
        new MaxAttribute(Names.GangsterRawSecondPerHit, Names.GangsterUnClampedRawSecondPerHit, Names.GangsterMinSecondPerHit),
        new DivAttribute(Names.GangsterSecondPerHit, Names.GangsterRawSecondPerHit, Names.SpeedMultiplierFinal),
        new DivAttribute(Names.GangsterSecondPerHitNoTap, Names.GangsterRawSecondPerHit, Names.SpeedMultiplierNoTap),
        new DivAttribute(Names.GangsterDps, Names.GangsterDamage, Names.GangsterSecondPerHit),
        new DivAttribute(Names.GangsterDpsNoTap, Names.GangsterDamage, Names.GangsterSecondPerHitNoTap),

        new ParameterAttribute(Names.GangsterBaseHp, 0),
        new ParameterAttribute(Names.GangsterHpFactor, 0),
        new ProductAttribute(Names.GangsterUpgradeHp, Names.GangsterHpFactor, Names.GangsterHpLevel),
        new SumAttribute(Names.GangsterRawHp, Names.GangsterBaseHp, Names.GangsterUpgradeHp),
        new ProductAttribute(Names.GangsterMaxHp, Names.GangsterRawHp, Names.HpMultiplierFinal),
        new ParameterAttribute(Names.GangsterHpRatio, 1),
        new ProductAttribute(Names.GangsterRemainHp, Names.GangsterMaxHp, Names.GangsterHpRatio),

        new ConstantParameterAttribute(Names.One, 1),
        new ConstantParameterAttribute(Names.Zero, 0),
        new ConstantParameterAttribute(Names.GangsterMinSecondPerHit, 0.1f),

        // Only the player's gang has the world injected. Everyone else stays at level 0, without bonuses.
        new BridgeParameterAttribute(Names.GangsterDamageLevel, Names.Zero),
        new BridgeParameterAttribute(Names.GangsterHpLevel, Names.Zero),
        new BridgeParameterAttribute(Names.GangsterSpeedLevel, Names.Zero),
        new BridgeParameterAttribute(Names.GangsterCriticalChanceLevel, Names.Zero),
        new BridgeParameterAttribute(Names.GangsterCriticalMultiplierLevel, Names.Zero),
        new BridgeParameterAttribute(Names.GangsterRegenLevel, Names.Zero),
        new BridgeParameterAttribute(Names.DamageMultiplierFinal, Names.One),
        new BridgeParameterAttribute(Names.SpeedMultiplierFinal, Names.One),
        new BridgeParameterAttribute(Names.SpeedMultiplierNoTap, Names.One),
        new BridgeParameterAttribute(Names.HpMultiplierFinal, Names.One),
    ];

    /// <summary>
    /// Reads bound properties, so they must be filled before this body runs.
    /// </summary>
    public GangsterParameters(int index) => Prefix("{0}. ".Fill(index), MaxHp, DamagePerSecond, DamagePerSecondNoTap, RemainHp);

    /// <summary>
    /// At 0 the upgrade term vanishes and raw damage equals BaseDamage.
    /// </summary>
    [AutoBind(Names.GangsterDamageLevel), InjectParameter(Names.GangsterDamageLevel)]
    public IParameter GangsterDamageLevel { get; private init; } = null!;

    [AutoBind(Names.GangsterHpLevel), InjectParameter(Names.GangsterHpLevel)]
    public IParameter GangsterHpLevel { get; private init; } = null!;

    /// <summary>
    /// Multiplies SecondPerHitFactor, so that factor must be negative for a higher level to shorten
    /// the interval.
    /// </summary>
    [AutoBind(Names.GangsterSpeedLevel), InjectParameter(Names.GangsterSpeedLevel)]
    public IParameter GangsterSpeedLevel { get; private init; } = null!;

    /// <summary>
    /// Unlike the damage level, this feeds no formula in the graph, so injecting it leaves Damage
    /// and both damage rates unchanged.
    /// </summary>
    [AutoBind(Names.GangsterCriticalChanceLevel), InjectParameter(Names.GangsterCriticalChanceLevel)]
    public IParameter GangsterCriticalChanceLevel { get; private init; } = null!;

    [AutoBind(Names.GangsterCriticalMultiplierLevel), InjectParameter(Names.GangsterCriticalMultiplierLevel)]
    public IParameter GangsterCriticalMultiplierLevel { get; private init; } = null!;

    [AutoBind(Names.GangsterRegenLevel), InjectParameter(Names.GangsterRegenLevel)]
    public IParameter GangsterRegenLevel { get; private init; } = null!;

    [AutoBind(Names.DamageMultiplierFinal), InjectParameter(Names.DamageMultiplierFinal)]
    public IParameter DamageMultiplierFinal { get; private init; } = null!;

    /// <summary>
    /// Divides the interval, so 2 halves SecondPerHit and doubles DamagePerSecond; it does not
    /// touch the NoTap nodes.
    /// </summary>
    [AutoBind(Names.SpeedMultiplierFinal), InjectParameter(Names.SpeedMultiplierFinal)]
    public IParameter SpeedMultiplierFinal { get; private init; } = null!;

    [AutoBind(Names.SpeedMultiplierNoTap), InjectParameter(Names.SpeedMultiplierNoTap)]
    public IParameter SpeedMultiplierNoTap { get; private init; } = null!;

    [AutoBind(Names.HpMultiplierFinal), InjectParameter(Names.HpMultiplierFinal)]
    public IParameter HpMultiplierFinal { get; private init; } = null!;

    [AutoBind(Names.GangsterBaseDamage)]
    public IParameter BaseDamage { get; private init; } = null!;

    [AutoBind(Names.GangsterDamageFactor)]
    public IParameter DamageFactor { get; private init; } = null!;

    /// <summary>
    /// If this is left at 0 with speed level 0, the floor still gives a raw interval of about 0.1,
    /// so the damage rates do not divide by 0 while the speed multipliers follow One.
    /// </summary>
    [AutoBind(Names.GangsterBaseSecondPerHit)]
    public IParameter BaseSecondPerHit { get; private init; } = null!;

    [AutoBind(Names.GangsterSecondPerHitFactor)]
    public IParameter SecondPerHitFactor { get; private init; } = null!;

    [AutoBind(Names.GangsterBaseHp)]
    public IParameter BaseHp { get; private init; } = null!;

    [AutoBind(Names.GangsterHpFactor)]
    public IParameter HpFactor { get; private init; } = null!;

    /// <summary>
    /// Hp is kept as a share of the maximum: MaxHp 200 and a ratio of 0.25 leave 50, and if MaxHp
    /// rises to 400, RemainHp follows to 100. The graph does not clamp the ratio, so writers should
    /// keep it from 0 to 1.
    /// </summary>
    [AutoBind(Names.GangsterHpRatio)]
    public IParameter HpRatio { get; private init; } = null!;

    [AutoBind(Names.GangsterDamage)]
    public AbstractEvaluator Damage { get; private init; } = null!;

    [AutoBind(Names.GangsterMaxHp)]
    public AbstractEvaluator MaxHp { get; private init; } = null!;

    /// <summary>
    /// An evaluator only logs an error when its Value is set, so damage and healing must go through
    /// HpRatio.
    /// </summary>
    [AutoBind(Names.GangsterRemainHp)]
    public AbstractEvaluator RemainHp { get; private init; } = null!;

    [AutoBind(Names.GangsterSecondPerHit)]
    public DivEvaluator SecondPerHit { get; private init; } = null!;

    /// <summary>
    /// Not cached, unlike the sums and products: each read divides again and makes SecondPerHit
    /// divide too, so keep the result in a local if it is needed often.
    /// </summary>
    [AutoBind(Names.GangsterDps)]
    public DivEvaluator DamagePerSecond { get; private init; } = null!;

    [AutoBind(Names.GangsterDpsNoTap)]
    public DivEvaluator DamagePerSecondNoTap { get; private init; } = null!;
}
