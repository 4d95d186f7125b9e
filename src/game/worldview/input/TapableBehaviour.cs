namespace Hollowmere.Worldview;

/// <summary>Takes the taps on the colliders on and below its node.</summary>
public class TapableBehaviour : Component
{
    public Action? onTapped;

    public virtual void OnTapped() => onTapped?.Invoke();
}
