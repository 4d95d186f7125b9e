/*
 * Adds up the operand values starting from 0, so an empty sum reads 0; the base class caches the
 * result.
 */
namespace Hollowmere.Params;

/// <summary>The sum of its operands.</summary>
public class SumEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => Describe("SUM");

    protected override double Compute()
    {
        var sum = 0.0;
        foreach (var operand in parameters)
            sum += operand.Value.Value;
        return sum;
    }
}
