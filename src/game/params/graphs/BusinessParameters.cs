/*
 * Declares the formulas of one business as a graph of nodes keyed by Names, and exposes them as
 * properties under the same keys. The base value and duration are stored numbers, each multiplied
 * by a product that starts without operands. The two final figures multiply into income, and the
 * world gold multiplier is added as a factor for the final income. World inputs are bridges that
 * follow One or Zero of this set until another set is injected.
 */
using Hollowmere.Economy;

namespace Hollowmere.Params;

/// <summary>The income, collect cycle and defence of one business.</summary>
public sealed class BusinessParameters : BaseParameters
{
    /// <summary>
    /// With Value 10 and one gold operand of 2, ValueFinal is 20; with Duration 3 and no duration
    /// operands, DurationFinal is 3. Income is then 60, and so is IncomeFinal while the world
    /// multiplier follows One. An entry may name a later one, because operands are looked up after
    /// the nodes are created.
    /// </summary>
    [Declarations]
    static readonly AbstractParameterAttribute[] Graph =
    [
        new ProductAttribute(Names.BusinessGoldMultiplier),
        new ParameterAttribute(Names.BusinessValue, 0),
        new ProductAttribute(Names.BusinessValueFinal, Names.BusinessValue, Names.BusinessGoldMultiplier),

        new ParameterAttribute(Names.BusinessDuration, 0),
        new ProductAttribute(Names.BusinessDurationMultiplier),
        new ProductAttribute(Names.BusinessDurationFinal, Names.BusinessDuration, Names.BusinessDurationMultiplier),

        new ProductAttribute(Names.BusinessIncomeFinal,
            Names.BusinessDurationFinal, Names.BusinessValueFinal, Names.WorldGoldMultiplierFinal),
        new ProductAttribute(Names.BusinessIncome, Names.BusinessDurationFinal, Names.BusinessValueFinal),

        new SumAttribute(Names.BusinessRemainHp),
        new SumAttribute(Names.BusinessMaxHp),

        new ConstantParameterAttribute(Names.One, 1),
        new ConstantParameterAttribute(Names.Zero, 0),
        new BridgeParameterAttribute(Names.WorldGoldMultiplierFinal, Names.One),
        new BridgeParameterAttribute(Names.WorldAutoIncomePeriod, Names.Zero),
        new BridgeParameterAttribute(Names.WorldAutoIncome, Names.Zero),
        new BridgeParameterAttribute(Names.WorldIncome, Names.Zero),
    ];

    public BusinessParameters(string label)
    {
        Prefix($"[{label}] ", IncomeFinal, Income);
        // Reads bound properties, so the base constructor must have filled them before this body
        // runs.
        AutoIncome = new BusinessAutoIncome(ValueFinal, DurationFinal, WorldAutoIncomePeriod);
    }

    public BusinessAutoIncome AutoIncome { get; }

    /// <summary>
    /// Property initialisers run before the base constructor, so this null does not undo a binding
    /// made there.
    /// </summary>
    [AutoBind(Names.BusinessValue)]
    public IParameter Value { get; private init; } = null!;

    [AutoBind(Names.BusinessGoldMultiplier)]
    public AbstractEvaluator GoldMultiplier { get; private init; } = null!;

    [AutoBind(Names.BusinessValueFinal)]
    public AbstractEvaluator ValueFinal { get; private init; } = null!;

    [AutoBind(Names.BusinessDuration)]
    public IParameter Duration { get; private init; } = null!;

    [AutoBind(Names.BusinessDurationMultiplier)]
    public AbstractEvaluator DurationMultiplier { get; private init; } = null!;

    [AutoBind(Names.BusinessDurationFinal)]
    public AbstractEvaluator DurationFinal { get; private init; } = null!;

    [AutoBind(Names.BusinessIncome)]
    public AbstractEvaluator Income { get; private init; } = null!;

    [AutoBind(Names.BusinessIncomeFinal)]
    public AbstractEvaluator IncomeFinal { get; private init; } = null!;

    [AutoBind(Names.BusinessMaxHp)]
    public AbstractEvaluator MaxHp { get; private init; } = null!;

    /// <summary>
    /// The graph does not tie this to MaxHp: both are separate sums that read 0 until operands are
    /// added.
    /// </summary>
    [AutoBind(Names.BusinessRemainHp)]
    public AbstractEvaluator RemainHp { get; private init; } = null!;

    /// <summary>
    /// Follows One rather than Zero before injection, since a 0 here would wipe out IncomeFinal.
    /// </summary>
    [AutoBind(Names.WorldGoldMultiplierFinal), InjectParameter(Names.WorldGoldMultiplierFinal)]
    public IParameter WorldGoldMultiplierFinal { get; private init; } = null!;

    [AutoBind(Names.WorldAutoIncomePeriod), InjectParameter(Names.WorldAutoIncomePeriod)]
    public IParameter WorldAutoIncomePeriod { get; private init; } = null!;

    [AutoBind(Names.WorldAutoIncome), InjectParameter(Names.WorldAutoIncome)]
    public BridgeParameter WorldAutoIncome { get; private init; } = null!;

    [AutoBind(Names.WorldIncome), InjectParameter(Names.WorldIncome)]
    public BridgeParameter WorldIncome { get; private init; } = null!;
}
