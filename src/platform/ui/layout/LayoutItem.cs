namespace Hollowmere.Platform;

/// <summary>Special treatment for one child of a <see cref="LayoutGroup"/>.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Above 0, the child's length is this share of the room that the others leave.</summary>
    public float Flex { get; init; }

    /// <summary>The child keeps its own anchors and takes no room.</summary>
    public bool IsIgnored { get; init; }
}
