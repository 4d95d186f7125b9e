namespace Hollowmere.Params;

/// <summary>Declares A divided by B.</summary>
public sealed class DivAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new DivEvaluator(Name);
}
