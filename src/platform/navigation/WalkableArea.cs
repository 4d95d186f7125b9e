namespace Hollowmere.Platform;

/// <summary>The ground that a crowd may spread over. Those who step round others, or are jostled, stay inside it.</summary>
public sealed class WalkableArea(Bounds bounds) : Component
{
    internal void Admit(Walker walker)
    {
        var margin = new Vector3(walker.Radius, 0, walker.Radius);
        (walker.RoomMin, walker.RoomMax) = (bounds.Min + margin, bounds.Max - margin);
    }

    protected override void OnEnable() => Host.State<Crowd>().Area = this;

    protected override void OnDisable()
    {
        if (Host.State<Crowd>().Area == this)
            Host.State<Crowd>().Area = null;
    }
}
