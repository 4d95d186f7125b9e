namespace Hollowmere.Params;

/// <summary>Declares multipliers that stack as bonuses.</summary>
public sealed class AdaptProductAttribute(string name, params string[] operands) : BaseEvaluatorAttribute(name, operands)
{
    public override IParameter Create() => new AdaptProductEvaluator(Name);
}
