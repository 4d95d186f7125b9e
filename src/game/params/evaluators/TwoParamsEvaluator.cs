/*
 * Holds two operands and has the subclass combine their current values on each read, without a
 * cache. Setting A or B hands the old and the new operand to Follow and stores what it returns.
 */
namespace Hollowmere.Params;

/// <summary>A formula over two operands, worked out on every read. Writing to it has no effect.</summary>
public abstract class TwoParamsEvaluator : DerivedParameter
{
    IParameter _a = null!;
    IParameter _b = null!;

    /// <summary>
    /// Goes through the properties so that Follow sees both operands; the old one it gets is still
    /// null here.
    /// </summary>
    protected TwoParamsEvaluator(string name, IParameter a, IParameter b) : base(name) => (A, B) = (a, b);

    protected TwoParamsEvaluator(string name, double a, double b) : this(name, new Parameter("A", a), new Parameter("B", b)) { }

    public IParameter A
    {
        get => _a;
        set => _a = Follow(_a, value);
    }

    public IParameter B
    {
        get => _b;
        set => _b = Follow(_b, value);
    }

    public override SecuredDouble Value
    {
        get => Compute(A.Value, B.Value);
        set { }
    }

    public override string Description => $"{Name} ({GetType().Name}, A={A.Name}, B={B.Name})";

    protected abstract SecuredDouble Compute(SecuredDouble a, SecuredDouble b);
}
