namespace Hollowmere.Params;

/// <summary>Declares the larger of A and B.</summary>
public sealed class MaxAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new MaxEvaluator(Name);
}
