/*
 * Joins a popup's protected hooks and its outside listener into one IPopupListener, so that Popup
 * reports each step with a single call. Being nested in Popup is what lets it reach those hooks.
 */
namespace Ostrel;

public partial class Popup
{
    /// <summary>Passes each step to the popup's own hook first, and then to its listener.</summary>
    public sealed class ListenerWrapper(Popup first) : IPopupListener
    {
        /// <summary>
        /// Set through Popup.Listener. While it is null, only the popup's own hook hears the step,
        /// which is how the container silences a popup it has let go.
        /// </summary>
        public IPopupListener? second;

        public void OnBeginShow(Popup popup, object? data, bool animated)
        {
            first.OnBeginShow(data, animated);
            second?.OnBeginShow(popup, data, animated);
        }

        public void OnShown(Popup popup)
        {
            first.OnShown();
            second?.OnShown(popup);
        }

        public void OnBeginDismiss(Popup popup, bool animated, float duration)
        {
            first.OnBeginDismiss(animated, duration);
            second?.OnBeginDismiss(popup, animated, duration);
        }

        public void OnDismissed(Popup popup)
        {
            // The own hook has to come first, as the container destroys a clone's node in its
            // OnDismissed.
            first.OnDismissed();
            second?.OnDismissed(popup);
        }

        public void OnPaused(Popup popup)
        {
            first.OnPaused();
            second?.OnPaused(popup);
        }

        public void OnResumed(Popup popup)
        {
            first.OnResumed();
            second?.OnResumed(popup);
        }

        public void OnResumedActive(Popup popup)
        {
            first.OnResumedActive();
            second?.OnResumedActive(popup);
        }
    }
}
