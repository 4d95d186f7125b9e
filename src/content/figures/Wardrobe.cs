namespace Hollowmere.Content;

/// <summary>Dresses a puppet anew each time it leaves the pool, so that two pooled citizens make a whole town.</summary>
sealed class Wardrobe(IReadOnlyList<Costume> costumes) : Component
{
    protected override void OnEnable() => Puppet.Dress(Node, costumes[Rng.Range(0, costumes.Count)]);
}
