namespace Hollowmere.Params;

/// <summary>A formula over two operands, worked out on every read. Writing to it has no effect.</summary>
public abstract class TwoParamsEvaluator : DerivedParameter
{
    protected TwoParamsEvaluator(string name, IParameter a, IParameter b) : base(name) => (A, B) = (a, b);

    protected TwoParamsEvaluator(string name, double a, double b) : this(name, new Parameter("A", a), new Parameter("B", b)) { }

    public IParameter A
    {
        get;
        set => field = Follow(field, value);
    }

    public IParameter B
    {
        get;
        set => field = Follow(field, value);
    }

    public override SecuredDouble Value
    {
        get => Compute(A.Value, B.Value);
        set { }
    }

    public override string Description => $"{Name} ({GetType().Name}, A={A.Name}, B={B.Name})";

    protected abstract SecuredDouble Compute(SecuredDouble a, SecuredDouble b);
}
