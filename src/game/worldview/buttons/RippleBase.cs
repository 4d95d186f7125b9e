/*
 * Pointer presses and releases each start a Zooming routine, which replaces the one before and
 * changes the size through ScaleTo. Clicks are separate: OnPointerClick filters them and hands the
 * rest to OnClicked, which subclasses override.
 */
namespace Hollowmere.Worldview;

/// <summary>The base of every button: it swells while pressed and reports each click.</summary>
public class RippleBase : Component, IPointerTarget
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool interactable = true;
    public bool realtime = true;

    bool invoked;
    Routine? zoom;

    /// <summary>What the node's own scale is multiplied by at the moment.</summary>
    public float ScaleFactor { get; protected set; } = 1;

    public void ResetInvokeState() => invoked = false;

    public virtual void OnPointerDown()
    {
        if (interactable)
            Zoom(1, activeScale, ZoomOutTime);
    }

    /// <summary>
    /// Starts from the present factor, so a release halfway through the swelling does not make the
    /// size jump.
    /// </summary>
    public virtual void OnPointerUp() => Zoom(ScaleFactor, 1, ZoomInTime);

    public virtual void OnPointerClick()
    {
        if (!interactable || (invokeOnce && invoked))
            return;
        invoked = true;
        OnClicked();
    }

    protected virtual void OnClicked() { }

    protected override void OnStart() => ScaleFactor = 1;

    protected override void OnEnable() => invoked = false;

    protected override void OnDisable()
    {
        zoom?.Stop();
        // ScaleTo divides by the factor, so a factor of 0 cannot be scaled back.
        if (ScaleFactor != 0)
            ScaleTo(1);
    }

    void Zoom(float from, float to, float seconds)
    {
        zoom?.Stop();
        zoom = StartRoutine(Zooming(from, to, seconds));
    }

    IEnumerator<Wait> Zooming(float from, float to, float seconds)
    {
        for (var time = 0f; time < seconds;)
        {
            time += GameTime.Step(realtime);
            ScaleTo(Blend.Lerp(from, to, time / seconds));
            yield return Wait.NextFrame;
        }
    }

    void ScaleTo(float factor)
    {
        // Only the ratio is applied, which keeps a scale set from elsewhere. Going from 1 to 1.2
        // multiplies by 1.2, and going back divides by it.
        Node.LocalScale *= factor / ScaleFactor;
        ScaleFactor = factor;
    }
}
