namespace Hollowmere.Frame;

/// <summary>Marks a node that a build ships switched off.</summary>
public sealed class DisableForBuild : Component
{
    public void PrepareForBuild() => Node.IsActive = false;
}
