namespace Hollowmere.Content;

/// <summary>Builds its node's children when it first shows, for those that depend on a world that the scene has yet to load.</summary>
public sealed class LateChildren(Func<IEnumerable<Node>> build) : Component
{
    protected override void OnCreate() => Node.Holding(build());
}
