/*
 * Picks the larger operand on each read, so a constant as one operand acts as a floor for the
 * other.
 */
namespace Hollowmere.Params;

/// <summary>The larger of A and B.</summary>
public sealed class MaxEvaluator : TwoParamsEvaluator
{
    public MaxEvaluator(string name, IParameter a, IParameter b) : base(name, a, b) { }

    public MaxEvaluator(string name, double a = 0, double b = 0) : base(name, a, b) { }

    protected override SecuredDouble Compute(SecuredDouble a, SecuredDouble b) => SecuredDouble.Max(a, b);
}
