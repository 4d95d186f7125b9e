namespace Hollowmere.Content;

/// <summary>Builds its node's children when it first shows, by which time the world that they are about is loaded.</summary>
public sealed class LateChildren(Func<IEnumerable<Node>> build) : Component
{
    protected override void OnCreate() => Node.Holding(build());
}
