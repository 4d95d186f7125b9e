namespace Hollowmere.Params;

/// <summary>A sum that starts from a constant of its own, 1 unless told otherwise.</summary>
public sealed class OneSumEvaluator : SumEvaluator
{
    readonly Parameter oneParam = new("Constant", 1);

    public OneSumEvaluator(string name = "") : base(name) => AddParameter(oneParam);

    public OneSumEvaluator(SecuredDouble value) : this() => ConstValue = value;

    public SecuredDouble ConstValue
    {
        get => oneParam.Value;
        set => oneParam.Value = value;
    }
}
