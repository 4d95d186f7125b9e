/*
 * Takes B from A on each read; the result is not clamped, so 3 and 5 give -2.
 */
namespace Hollowmere.Params;

/// <summary>A less B.</summary>
public sealed class SubtractEvaluator : TwoParamsEvaluator
{
    public SubtractEvaluator(string name, IParameter a, IParameter b) : base(name, a, b) { }

    public SubtractEvaluator(string name, double a = 0, double b = 0) : base(name, a, b) { }

    protected override SecuredDouble Compute(SecuredDouble a, SecuredDouble b) => a - b;
}
