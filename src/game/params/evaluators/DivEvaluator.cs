/*
 * Divides A by B on each read, so 6 and 3 give 2; operands given as numbers default to 0.
 */
namespace Hollowmere.Params;

/// <summary>A divided by B.</summary>
public sealed class DivEvaluator : TwoParamsEvaluator
{
    public DivEvaluator(string name, IParameter a, IParameter b) : base(name, a, b) { }

    public DivEvaluator(string name, double a = 0, double b = 0) : base(name, a, b) { }

    protected override SecuredDouble Compute(SecuredDouble a, SecuredDouble b) => a / b;
}
