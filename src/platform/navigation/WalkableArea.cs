namespace Hollowmere.Platform;

/// <summary>The ground that a crowd may spread over. Those who step round others, or are jostled, stay inside it.</summary>
public sealed class WalkableArea(Bounds bounds) : Component
{
    internal void Confine(Walker walker)
    {
        var margin = new Vector3(walker.Radius);
        walker.Position = Vector3.Clamp(walker.Position, bounds.Min + margin, bounds.Max - margin).Flat;
    }

    protected override void OnEnable() => Host.State<Crowd>().Area = this;

    protected override void OnDisable()
    {
        if (Host.State<Crowd>().Area == this)
            Host.State<Crowd>().Area = null;
    }
}
