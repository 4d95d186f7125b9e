using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>The overlay that announces an interstitial for a moment before it comes. It is not on the popup stack.</summary>
public sealed class SponsorAdsPopup : Component
{
    public const float delayTimeShowAds = Constants.timeDelayShowAd;

    public void Show()
    {
        Node.IsActive = true;
        // The overlay blocks all input, so it also goes when the ad is refused after all or fails to display.
        Executor.Instance.Delay(delayTimeShowAds, () => Mediation.TriggerInterstitialEvent(null, Hide), isRealtime: false);
    }

    public void Hide() => Node.IsActive = false;

    protected override void OnCreate()
    {
        if (Mediation.Client is not { } client)
            return;
        client.OnInterstitialDisplayedEvent += OnInterstitialDisplay;
        client.OnInterstitialDismissedEvent += OnInterstitialDismiss;
    }

    protected override void OnDestroy()
    {
        if (Mediation.Client is not { } client)
            return;
        client.OnInterstitialDisplayedEvent -= OnInterstitialDisplay;
        client.OnInterstitialDismissedEvent -= OnInterstitialDismiss;
    }

    void OnInterstitialDisplay(string adUnit) => Hide();

    void OnInterstitialDismiss(string adUnit) => Hide();
}
