namespace Hollowmere.Platform;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    public MaterialValues Values { get; } = new();
}
