/*
 * Creates a ProductEvaluator; the base class adds the operands later, and without any it reads 1.
 */
namespace Hollowmere.Params;

/// <summary>Declares a product.</summary>
public sealed class ProductAttribute(string name, params string[] operands) : BaseEvaluatorAttribute(name, operands)
{
    public override IParameter Create() => new ProductEvaluator(Name);
}
