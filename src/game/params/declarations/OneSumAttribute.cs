namespace Hollowmere.Params;

/// <summary>Declares a sum that starts from a constant.</summary>
public sealed class OneSumAttribute(string name, float value, params string[] operands) : BaseEvaluatorAttribute(name, operands)
{
    public OneSumAttribute(string name, params string[] operands) : this(name, 1, operands) { }

    public override IParameter Create() => new OneSumEvaluator(Name) { ConstValue = value };
}
