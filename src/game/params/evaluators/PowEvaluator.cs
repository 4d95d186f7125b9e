/*
 * Raises A to the power B on each read, so the order matters: 2 and 3 give 8, not 9.
 */
namespace Hollowmere.Params;

/// <summary>A raised to the power B.</summary>
public sealed class PowEvaluator : TwoParamsEvaluator
{
    public PowEvaluator(string name, IParameter a, IParameter b) : base(name, a, b) { }

    public PowEvaluator(string name, double a = 0, double b = 0) : base(name, a, b) { }

    protected override SecuredDouble Compute(SecuredDouble a, SecuredDouble b) => a.Pow(b);
}
