/*
 * Declares two products without operands, so both multipliers read 1 until operands are added to
 * them. Graph entries and bound properties are matched by the same Names keys, so change a key in
 * both places.
 */
namespace Hollowmere.Params;

/// <summary>The multipliers that a block passes on to all its businesses.</summary>
public sealed class BlockParameter : BaseParameters
{
    [Declarations]
    static readonly AbstractParameterAttribute[] Graph =
    [
        new ProductAttribute(Names.BlockDurationMultiplier),
        new ProductAttribute(Names.BlockGoldMultiplier),
    ];

    public BlockParameter(string label) => Prefix($"[{label}] ", DurationMultiplier, GoldMultiplier);

    [AutoBind(Names.BlockDurationMultiplier)]
    public AbstractEvaluator DurationMultiplier { get; private init; } = null!;

    [AutoBind(Names.BlockGoldMultiplier)]
    public AbstractEvaluator GoldMultiplier { get; private init; } = null!;
}
