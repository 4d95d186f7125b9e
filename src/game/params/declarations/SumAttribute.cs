/*
 * Creates a SumEvaluator; the base class adds the operands later, and without any it reads 0.
 */
namespace Hollowmere.Params;

/// <summary>Declares a sum.</summary>
public sealed class SumAttribute(string name, params string[] operands) : BaseEvaluatorAttribute(name, operands)
{
    public override IParameter Create() => new SumEvaluator(Name);
}
