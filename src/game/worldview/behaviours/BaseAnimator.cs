namespace Hollowmere.Worldview;

/// <summary>Plays a figure's clips, and hears through <see cref="AnimatorHelper"/> when its actions begin and end.</summary>
public class BaseAnimator : Component
{
    public virtual void OnActionEnd() { }

    public virtual void OnActionBegin() { }
}
