/*
 * Declares a world's numbers as a graph: inputs that the game writes, then sums, differences and
 * products worked out from them. An entry refers to its inputs by name, and each input is declared
 * above the entry that uses it. Income runs from WorldIncome through the gold multipliers, with a
 * parallel branch that leaves out the video bonus. The properties pick nodes by the name in
 * AutoBind; nothing in the class assigns them, so they can be read only after binding.
 */
using Hollowmere.Economy;

namespace Hollowmere.Params;

/// <summary>The multipliers, levels, incomes and totals of one world.</summary>
public sealed class Parameters : BaseParameters
{
    public const string Name = "Global Parameters";

    /// <summary>
    /// AsBool asks for a value strictly above this, so the flag's starting 0 reads as off and a
    /// written 1 as on.
    /// </summary>
    const float FlagThreshold = 0.3f;
    /// <summary>
    /// The node's name is also its formula. A tap multiplier of 3 makes it -2, and a final speed of
    /// 4 then gives a no-tap speed of 4 + (1 - 3) = 2.
    /// </summary>
    const string LessTapBonus = "1 - TapSpeedMultiplier";
    /// <summary>
    /// With the gold sum at 3 and a video multiplier of 3, GoldMultiplierSumNoVideo is 3 + (1 - 3)
    /// = 1.
    /// </summary>
    const string LessVideoBonus = "1 - VideoGoldMultiplier";

    /// <summary>
    /// Multipliers start at 1, which leaves a product unchanged, while VideoCostReducer and the
    /// auto-fight flag start at 0. One and Zero are nodes because the subtract and max entries take
    /// names, not numbers.
    /// </summary>
    [Declarations]
    static readonly AbstractParameterAttribute[] Graph =
    [
        new ConstantParameterAttribute(Names.One, 1),
        new ConstantParameterAttribute(Names.Zero, 0),

        new ParameterAttribute(Names.SuperDamage, 1),
        new ParameterAttribute(Names.SuperSpeed, 1),
        new ParameterAttribute(Names.VideoGoldMultiplier, 1),
        new ParameterAttribute(Names.VideoSpeedMultiplier, 1),
        new ParameterAttribute(Names.VideoDamageMultiplier, 1),
        new ParameterAttribute(Names.VideoCostReducer, 0),
        new ParameterAttribute(Names.TapSpeedMultiplier, 1),
        new ParameterAttribute(Names.SpinDamageMultiplier, 1),
        new ParameterAttribute(Names.SpinHpMultiplier, 1),
        new ParameterAttribute(Names.SpinSpeedMultiplier, 1),

        new ParameterAttribute(Names.GangsterCount, 1),
        new ParameterAttribute(Names.GangsterCapacity, 1),
        new ParameterAttribute(Names.GangsterDamageLevel, 1),
        new ParameterAttribute(Names.GangsterHpLevel, 1),
        new ParameterAttribute(Names.GangsterSpeedLevel, 1),
        new ParameterAttribute(Names.GangsterCriticalChanceLevel, 1),
        new ParameterAttribute(Names.GangsterCriticalMultiplierLevel, 1),
        new ParameterAttribute(Names.GangsterRegenLevel, 1),
        new ParameterAttribute(Names.GangsterAutoFight, 0),

        new AdaptProductAttribute(Names.SpeedMultiplierFinal,
            Names.VideoSpeedMultiplier, Names.TapSpeedMultiplier, Names.SpinSpeedMultiplier, Names.SuperSpeed),
        new SubtractAttribute(LessTapBonus, Names.One, Names.TapSpeedMultiplier),
        new SumAttribute(Names.SpeedMultiplierNoTap, Names.SpeedMultiplierFinal, LessTapBonus),
        new AdaptProductAttribute(Names.DamageMultiplierFinal,
            Names.VideoDamageMultiplier, Names.SpinDamageMultiplier, Names.SuperDamage),
        new AdaptProductAttribute(Names.HpMultiplierFinal, Names.SpinHpMultiplier),

        new SubtractAttribute(LessVideoBonus, Names.One, Names.VideoGoldMultiplier),
        new AdaptProductAttribute(Names.GoldMultiplierSum, Names.VideoGoldMultiplier),
        new SumAttribute(Names.GoldMultiplierSumNoVideo, Names.GoldMultiplierSum, LessVideoBonus),
        new ProductAttribute(Names.GoldMultiplierProduct),
        new ProductAttribute(Names.WorldGoldMultiplierFinal, Names.GoldMultiplierSum, Names.GoldMultiplierProduct),
        new ProductAttribute(Names.WorldGoldMultiplierFinalNoVideo, Names.GoldMultiplierSumNoVideo, Names.GoldMultiplierProduct),

        // Businesses join these sums as they are conquered.
        new ParameterAttribute(Names.WorldAutoIncomePeriod, 10),
        new SumAttribute(Names.WorldAutoIncome),
        new SumAttribute(Names.WorldIncome),
        new ProductAttribute(Names.WorldIncomeFinal, Names.WorldIncome, Names.WorldGoldMultiplierFinal),
        new ProductAttribute(Names.WorldIncomeFinalNoVideo, Names.WorldIncome, Names.WorldGoldMultiplierFinalNoVideo),

        // Gang members join these sums as they are spawned.
        new SumAttribute(Names.GangsterTotalMaxHp),
        new SumAttribute(Names.GangsterTotalRemainHp),
        new MaxAttribute(Names.GangsterTotalRemainHpClamped, Names.GangsterTotalRemainHp, Names.Zero),
        new SumAttribute(Names.GangsterTotalDps),
        new SumAttribute(Names.GangsterTotalDpsNoTap),
    ];

    /// <summary>
    /// Starts at 10. No entry of Graph takes it as an input.
    /// </summary>
    [AutoBind(Names.WorldAutoIncomePeriod)]
    public IParameter AutoIncomePeriod { get; private init; } = null!;

    [AutoBind(Names.WorldAutoIncome)]
    public AbstractEvaluator WorldAutoIncome { get; private init; } = null!;

    /// <summary>
    /// The sum before any gold multiplier. Both final incomes start from it.
    /// </summary>
    [AutoBind(Names.WorldIncome)]
    public AbstractEvaluator Income { get; private init; } = null!;

    /// <summary>
    /// An income of 100 with a gold sum of 3 and a gold product of 2 gives 100 * (3 * 2) = 600.
    /// </summary>
    [AutoBind(Names.WorldIncomeFinal)]
    public AbstractEvaluator IncomeFinal { get; private init; } = null!;

    /// <summary>
    /// In the same case, a video multiplier of 3 lowers the gold sum to 1 and the result to 200.
    /// </summary>
    [AutoBind(Names.WorldIncomeFinalNoVideo)]
    public AbstractEvaluator IncomeFinalNoVideo { get; private init; } = null!;

    [AutoBind(Names.SpinDamageMultiplier)]
    public IParameter SpinDamageMultiplier { get; private init; } = null!;

    /// <summary>
    /// Also reaches SpeedMultiplierNoTap, which is built from SpeedMultiplierFinal.
    /// </summary>
    [AutoBind(Names.SpinSpeedMultiplier)]
    public IParameter SpinSpeedMultiplier { get; private init; } = null!;

    [AutoBind(Names.SpinHpMultiplier)]
    public IParameter SpinHpMultiplier { get; private init; } = null!;

    [AutoBind(Names.GangsterTotalMaxHp)]
    public AbstractEvaluator GangsterTotalMaxHp { get; private init; } = null!;

    /// <summary>
    /// The raw sum, without a floor. GangsterTotalRemainHpClamped is the separate node that takes
    /// the larger of this and zero.
    /// </summary>
    [AutoBind(Names.GangsterTotalRemainHp)]
    public AbstractEvaluator GangsterTotalRemainHp { get; private init; } = null!;

    [AutoBind(Names.GangsterTotalDps)]
    public AbstractEvaluator GangsterTotalDps { get; private init; } = null!;

    [AutoBind(Names.GangsterAutoFight)]
    public IParameter GangsterAutoFight { get; private init; } = null!;

    /// <summary>The world that owns this set.</summary>
    public World? World { get; init; }

    /// <summary>
    /// Worked out on each read, so it follows the parameter without a subscription.
    /// </summary>
    public bool IsAutoFight => GangsterAutoFight.Value.AsBool(FlagThreshold);
}
