/*
 * Turns the weights into running totals once, then answers each draw with the first index whose
 * total exceeds it.
 */
namespace zaph;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public abstract class WeightsRandom<T> where T : struct, INumber<T>
{
    readonly T[] thresholds;

    protected WeightsRandom(T[] weights)
    {
        // Weights 2, 0, 3 become 2, 2, 5, so a draw of 2 passes over index 1 and returns 2.
        thresholds = [.. weights];
        for (var i = 1; i < thresholds.Length; i++)
            thresholds[i] += thresholds[i - 1];
    }

    public int Random()
    {
        var draw = thresholds is [.., var total] && total > T.Zero ? DrawBelow(total) : T.Zero;
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (draw < thresholds[i])
                return i;
        }
        throw new InvalidOperationException("WeightsRandom could not found res {0}".Fill(draw));
    }

    protected abstract T DrawBelow(T total);
}
