/*
 * Picks the smaller operand on each read, so a constant as one operand acts as a ceiling for the
 * other.
 */
namespace Hollowmere.Params;

/// <summary>The smaller of A and B.</summary>
public sealed class MinEvaluator : TwoParamsEvaluator
{
    public MinEvaluator(string name, IParameter a, IParameter b) : base(name, a, b) { }

    public MinEvaluator(string name, double a = 0, double b = 0) : base(name, a, b) { }

    protected override SecuredDouble Compute(SecuredDouble a, SecuredDouble b) => SecuredDouble.Min(a, b);
}
