/*
 * Once the nodes of the set exist, looks up each operand key and adds that node to the evaluator
 * in the listed order; an unknown key throws.
 */
namespace Hollowmere.Params;

/// <summary>Declares a formula over a list of operands.</summary>
public abstract class BaseEvaluatorAttribute(string name, string[] operands) : AbstractParameterAttribute(name)
{
    readonly string[] operands = [.. operands];

    public override void DoPostProcess(IParameter node, BaseParameters set)
    {
        foreach (var key in operands)
            ((AbstractEvaluator)node).AddParameter(TryGet(set, key));
    }
}
