/*
 * Decides which popup is on top, pauses or dismisses the one it covers, and resumes it when the
 * cover goes. Show pushes a popup and becomes its listener; the popup then reports each step back
 * to the On methods, which update the stack and backdrop and pass the step on to Listener. A popup
 * dismissed in the usual way leaves the stack only in OnDismissed, once its closing is over.
 */
using Hollowmere.Frame;

namespace Ostrel;

/// <summary>The stack of popups, and the backdrop behind them.</summary>
public class PopupContainer : Component, IPopupListener
{
    readonly Stack<Popup> popups = new();

    /// <summary>Hears of each step in the life of the popups on a stack.</summary>
    public interface IListener
    {
        void OnBeginShow(PopupContainer container, Popup popup);

        void OnShown(PopupContainer container, Popup popup);

        void OnPaused(PopupContainer container, Popup popup);

        void OnResumed(PopupContainer container, Popup popup);

        void OnResumedActive(PopupContainer container, Popup popup);

        void OnBeginDismiss(PopupContainer container, Popup popup);

        void OnDismissed(PopupContainer container, Popup popup);
    }

    public IListener? Listener { get; set; }

    /// <summary>From the top down.</summary>
    public IReadOnlyCollection<Popup> Popups => popups;

    public int PopupCount => popups.Count;

    /// <summary>
    /// May be a popup that is still closing, since that one stays stacked until OnDismissed.
    /// </summary>
    public Popup? Current => popups.TryPeek(out var top) ? top : null;

    SuperImage image => field ??= Node.Require<SuperImage>();

    CanvasGroup? canvasGroup => field ??= Node.Get<CanvasGroup>();

    /// <summary>Whether every other popup on the stack, if there is any, is on its way out.</summary>
    public bool IsAlone(Popup popup) => popups.All(other => other == popup || !other.IsOpen);

    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        // The last dismissal may have faded the group to 0 or still be fading it, which would
        // leave the new popup invisible.
        if (canvasGroup is { } group)
        {
            group.Alpha = 1;
            Tweens.Kill(this);
        }
        foreach (var view in ScrollViewsOf(popup))
            (view.IsEnabled, view.VerticalPosition) = (false, 1);

        if (popups.Contains(popup))
        {
            Logger.Error(nameof(PopupController), "Frame already shown");
            return;
        }
        if (Current is { IsTopFrame: true })
        {
            Logger.Error(nameof(PopupController), "Cannot push on top popup");
            return;
        }

        // One that was pushed aside a moment ago has to end that showing before the next begins.
        if (popup.IsClosing)
            popup.Dismiss(animated: false);
        image.IsEnabled = true;
        image.UpdateVertices(null, Vector4.Zero);
        if (dismissCurrent && Current is { Dismissable: true })
        {
            var replaced = popups.Pop();
            // Cut off before the dismissal, because OnDismissed would otherwise run here when the
            // closing ends and resume the popup that has since taken its place. A top popup that
            // is not Dismissable stays and is paused instead, if pauseCurrent is set.
            replaced.Listener = null;
            replaced.Dismiss(animated: true);
        }
        else if (pauseCurrent)
        {
            Current?.Pause(animated: true);
        }
        // Pushing and listening come before popup.Show, which calls OnBeginShow at once; listeners
        // asking for Current or IsAlone then find the popup in place.
        popups.Push(popup);
        popup.Listener = this;

        // The last child is painted on top and is the first to be pressed.
        if (popup.Node.Parent == Node)
            popup.Node.SetParent(Node);
        popup.Show(data, animated);
    }

    public void Pop()
    {
        if (Current is { Dismissable: true } top)
            top.Dismiss(animated: true);
    }

    public void DismissAllPopups()
    {
        while (Current is { } top)
        {
            // Without this, OnDismissed would resume the popup beneath, only for the next round to
            // dismiss it. The two Listener calls below stand in for the ones this cuts off.
            // Dismissable is not asked.
            top.Listener = null;
            Listener?.OnBeginDismiss(this, top);
            top.Dismiss(animated: false);
            Remove(top);
            Listener?.OnDismissed(this, top);
        }
        image.IsEnabled = false;
    }

    public virtual void OnBeginShow(Popup popup, object? data, bool animated) => Listener?.OnBeginShow(this, popup);

    public virtual void OnShown(Popup popup)
    {
        Listener?.OnShown(this, popup);
        foreach (var view in ScrollViewsOf(popup))
            view.IsEnabled = true;
    }

    public virtual void OnBeginDismiss(Popup popup, bool animated, float duration)
    {
        Listener?.OnBeginDismiss(this, popup);
        if (animated && canvasGroup is { } group && IsAlone(popup))
            Tweens.Value(group.Alpha, 0, duration, alpha => group.Alpha = alpha).InRealTime().WithTarget(this);
    }

    public virtual void OnDismissed(Popup popup)
    {
        popup.Listener = null;
        Remove(popup);
        if (popup.IsInstance)
            popup.Node.Destroy();
        if (Current is { } top)
        {
            image.UpdateVertices(null, Vector4.Zero);
            top.Resume(animated: true);
        }
        // Comes after the removal, so the backdrop goes with the last popup and Listener sees the
        // stack without the dismissed one.
        image.IsEnabled = popups.Count > 0;
        Listener?.OnDismissed(this, popup);
    }

    public virtual void OnPaused(Popup popup) => Listener?.OnPaused(this, popup);

    public virtual void OnResumed(Popup popup) => Listener?.OnResumed(this, popup);

    public virtual void OnResumedActive(Popup popup) => Listener?.OnResumedActive(this, popup);

    static List<ScrollView> ScrollViewsOf(Popup popup) => popup.Node.FindAllInChildren<ScrollView>(includeInactive: true);

    /// <summary>Takes a popup off the stack from wherever it lies.</summary>
    void Remove(Popup popup)
    {
        // Lifts off what lies above, then puts it back in order. With C, B, A from the top,
        // removing B pops C, pops B in the inner call and pushes C again, leaving C, A. If the
        // popup is not there, the stack ends up unchanged.
        if (!popups.TryPop(out var top) || top == popup)
            return;
        Remove(popup);
        popups.Push(top);
    }
}
