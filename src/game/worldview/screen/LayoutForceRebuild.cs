namespace Hollowmere.Worldview;

/// <summary>Lets an event lay a rectangle out at once.</summary>
public sealed class LayoutForceRebuild : Component
{
    public required RectNode target;

    public void Rebuild(object? _) => Layout.RebuildNow(target);
}
