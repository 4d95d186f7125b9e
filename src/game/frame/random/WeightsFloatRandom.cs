namespace zaph;

/// <summary>A weighted choice over fractional weights.</summary>
public sealed class WeightsFloatRandom(float[] weights) : WeightsRandom<float>(weights)
{
    // A float range includes its upper bound, which belongs to no index.
    protected override float DrawBelow(float total) => Math.Min(Rng.Range(0f, total), MathF.BitDecrement(total));
}
