namespace Hollowmere.Params;

/// <summary>Declares A raised to the power B.</summary>
public sealed class PowAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new PowEvaluator(Name);
}
