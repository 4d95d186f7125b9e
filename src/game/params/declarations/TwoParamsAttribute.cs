/*
 * Once the nodes of the set exist, points A and B of the evaluator at the nodes with the given
 * keys; a missing key throws.
 */
namespace Hollowmere.Params;

/// <summary>Declares a formula over two operands.</summary>
public abstract class TwoParamsAttribute(string name, string a, string b) : AbstractParameterAttribute(name)
{
    public override void DoPostProcess(IParameter node, BaseParameters set)
    {
        var evaluator = (TwoParamsEvaluator)node;
        evaluator.A = TryGet(set, a);
        evaluator.B = TryGet(set, b);
    }
}
