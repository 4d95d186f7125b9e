namespace Hollowmere.Platform;

/// <summary>A component on or above an animator that acts on its clips' events. The nearest one gets them.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>The figure stands in the pose of the event's moment.</summary>
    void OnAnimationEvent(string name);
}
