namespace Hollowmere.Params;

/// <summary>Stacks multipliers as bonuses: ×1.5 and ×2 make ×2.5. One at or below 1 adds nothing.</summary>
public sealed class AdaptProductEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => Describe("SUM");

    protected override double Compute()
    {
        var total = 1.0;
        foreach (var operand in parameters)
        {
            double multiplier = operand.Value;
            if (multiplier > 1)
                total += multiplier - 1;
        }
        return total;
    }
}
