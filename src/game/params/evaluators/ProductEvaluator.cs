/*
 * Multiplies the operand values starting from 1, so an empty product reads 1 and is neutral when
 * it feeds another product.
 */
namespace Hollowmere.Params;

/// <summary>The product of its operands.</summary>
public sealed class ProductEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => Describe("Product");

    protected override double Compute()
    {
        var product = 1.0;
        foreach (var operand in parameters)
            product *= operand.Value.Value;
        return product;
    }
}
