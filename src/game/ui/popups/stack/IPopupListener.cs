namespace Ostrel;

/// <summary>Hears of each step in a popup's life, after the popup itself has.</summary>
public interface IPopupListener
{
    void OnBeginShow(Popup popup, object? data, bool animated);

    void OnShown(Popup popup);

    void OnBeginDismiss(Popup popup, bool animated, float duration);

    void OnDismissed(Popup popup);

    void OnPaused(Popup popup);

    void OnResumed(Popup popup);

    void OnResumedActive(Popup popup);
}
