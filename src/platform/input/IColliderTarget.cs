namespace Hollowmere.Platform;

/// <summary>A component that hears of presses on its node's collider, whatever interface lies over it.</summary>
public interface IColliderTarget
{
    void OnColliderPressed();
}
