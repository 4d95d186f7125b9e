namespace Hollowmere.Params;

/// <summary>Declares the smaller of A and B.</summary>
public sealed class MinAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new MinEvaluator(Name);
}
