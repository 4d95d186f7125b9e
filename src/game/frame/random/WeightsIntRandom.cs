namespace zaph;

/// <summary>A weighted choice over whole weights.</summary>
public sealed class WeightsIntRandom(int[] weights) : WeightsRandom<int>(weights)
{
    protected override int DrawBelow(int total) => Rng.Range(0, total);
}
