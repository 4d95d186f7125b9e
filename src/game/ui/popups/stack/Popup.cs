using Hollowmere.Frame;

namespace Ostrel;

/// <summary>A modal window. Its node is active only while it shows, and it animates in real time.</summary>
public partial class Popup : Component
{
    public const float DismissSeconds = 0.2f;

    public bool dismissByBackey;
    public bool dismissable = true;
    public bool isTopFrame;
    public float duration = 0.25f;
    public Ease ease = Ease.OutBack;

    ListenerWrapper? listenerWrapper;
    Routine? pausing;
    Routine? closing;

    public bool Dismissable => dismissable;

    public bool IsTopFrame => isTopFrame;

    /// <summary>A clone made for one showing, which the container destroys afterwards.</summary>
    public bool IsInstance { get; set; }

    /// <summary>From the start of a showing to the start of its dismissal, also while another popup covers it.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Dismissed, but still on screen.</summary>
    public bool IsClosing { get; private set; }

    public IPopupListener? Listener
    {
        get => Chain.second;
        set => Chain.second = value;
    }

    ListenerWrapper Chain => listenerWrapper ??= new ListenerWrapper(this);

    CanvasGroup InputLock => Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    public void Show(object? data, bool animated)
    {
        IsOpen = InputLock.Interactable = true;
        Node.LocalScale = animated ? Vector3.Zero : Vector3.One;
        Node.IsActive = true;
        Chain.OnBeginShow(this, data, animated);
        if (IsOpen)
            this.WaitForNextFrame(() => ContinueShow(animated));
    }

    /// <summary>Counts once per showing. Without animation it also cuts short a dismissal that is under way.</summary>
    public void Dismiss(bool animated, float duration = DismissSeconds)
    {
        if (IsOpen)
        {
            (IsOpen, IsClosing, InputLock.Interactable) = (false, true, false);
            pausing?.Stop();
            Tweens.Kill(this, complete: true);
            Chain.OnBeginDismiss(this, animated, duration);
            if (animated && Node.IsActiveInScene)
            {
                closing = StartRoutine(AnimateDismiss(duration, FinishDismiss));
                return;
            }
        }
        else if (animated || !IsClosing)
        {
            return;
        }
        Node.IsActive = false;
        FinishDismiss();
    }

    /// <summary>A closing popup is left to finish: hiding it would end the wait that its dismissal hangs on.</summary>
    public void Pause(bool animated)
    {
        if (!IsOpen)
            return;
        pausing?.Stop();
        if (animated && Node.IsActiveInScene)
        {
            pausing = StartRoutine(AnimateDismiss(0, () =>
            {
                Chain.OnPaused(this);
                Node.IsActive = false;
            }));
            return;
        }
        Node.IsActive = false;
        Chain.OnPaused(this);
    }

    public void Resume(bool animated)
    {
        // What covered this may have left within the frame, before the pause took hold.
        pausing?.Stop();
        if (Node.IsActive)
        {
            Chain.OnResumedActive(this);
            return;
        }
        Node.IsActive = true;
        if (animated)
            StartRoutine(AnimateResume(duration, () => Chain.OnResumed(this)));
        else
            Chain.OnResumed(this);
    }

    public void SimpleShow() => Node.RequireInParents<AbstractPopupController>()
        .Show(this, animated: true, data: null, dismissCurrent: true, pauseCurrent: true);

    public virtual void OnInstantiate() { }

    public virtual void OnCloseButtonClicked() => Dismiss(animated: true);

    public virtual void OnCloseByBackPhysics() => Dismiss(animated: true);

    protected virtual void OnBeginShow(object? data, bool animated) { }

    protected virtual void OnShown() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    /// <summary>This is on top again without having been hidden.</summary>
    protected virtual void OnResumedActive() { }

    protected virtual void OnBeginDismiss(bool animated, float duration) { }

    protected virtual void OnDismissed() { }

    protected virtual IEnumerator<Wait> AnimateShow(float duration, Action callback)
    {
        Tweens.Kill(this, complete: true);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, duration).WithEase(ease).InRealTime().WithTarget(this).OnComplete(callback);
        yield return Wait.NextFrame;
    }

    protected virtual IEnumerator<Wait> AnimateResume(float duration, Action callback)
    {
        Node.LocalScale = Vector3.One;
        yield return Wait.NextFrame;
        callback();
    }

    protected virtual IEnumerator<Wait> AnimateDismiss(float duration, Action callback)
    {
        yield return Wait.RealSeconds(duration);
        callback();
    }

    void ContinueShow(bool animated)
    {
        if (animated && IsOpen)
            StartRoutine(AnimateShow(duration, FinishShow));
        else
            FinishShow();
    }

    void FinishShow()
    {
        if (IsOpen)
            Chain.OnShown(this);
    }

    void FinishDismiss()
    {
        closing?.Stop();
        IsClosing = false;
        Chain.OnDismissed(this);

        // A listener may have shown it again.
        if (!IsOpen)
            Node.IsActive = false;
    }
}
