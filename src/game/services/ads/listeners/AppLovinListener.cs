/*
 * Sorts one network's text messages into interstitial and rewarded events by looking for marker
 * words in them. onAppLovinEventReceived is the way in, and its first matching marker decides what
 * happens. Most markers raise their event at once, but the reward verdict is only stored in
 * rewardedApproved. DismissRewarded turns that verdict into events when the ad is hidden, so the
 * verdict has to arrive before the hide message to count for that ad.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>Turns a network's one native message into events. The message names neither ad unit nor error.</summary>
public sealed class AppLovinListener : Component
{
    /// <summary>
    /// Holds the verdict between two messages: REWARDAPPROVEDINFO sets it, USERCLOSEDEARLY clears
    /// it, and hiding the ad uses it up.
    /// </summary>
    bool rewardedApproved;

    public event Action<string>? OnInterstitialLoaded;
    public event Action<string>? OnInterstitialDisplayed;
    public event Action<string>? OnInterstitialDismissed;
    public event Action<string, string>? OnInterstitialFailedToLoad;
    public event Action<string>? OnRewardedLoaded;
    public event Action<string>? OnRewardedDisplayed;
    public event Action<string>? OnRewardedApproved;
    public event Action<string>? OnRewardedDismissed;
    public event Action<string, string>? OnRewardedFailedToLoad;

    public void onAppLovinEventReceived(string ev)
    {
        Logger.Log<AppLovinListener>("onAppLovinEventReceived({0})", ev);
        // A marker may stand anywhere in the text, and case matters. Text without a known marker
        // is logged above and raises nothing.
        if (ev.Contains("LOADEDINTER"))
            OnInterstitialLoaded?.Invoke("");
        else if (ev.Contains("DISPLAYEDINTER"))
            OnInterstitialDisplayed?.Invoke("");
        else if (ev.Contains("HIDDENINTER"))
            OnInterstitialDismissed?.Invoke("");
        else if (ev.Contains("LOADINTERFAILED"))
            OnInterstitialFailedToLoad?.Invoke("", "");
        else if (ev.Contains("LOADEDREWARDED"))
            OnRewardedLoaded?.Invoke("");
        else if (ev.Contains("DISPLAYEDREWARDED"))
            OnRewardedDisplayed?.Invoke("");
        else if (ev.Contains("HIDDENREWARDED"))
            DismissRewarded();
        else if (ev.Contains("LOADREWARDEDFAILED"))
            OnRewardedFailedToLoad?.Invoke("", "");
        else if (ev.Contains("USERCLOSEDEARLY"))
            rewardedApproved = false;
        else if (ev.Contains("REWARDAPPROVEDINFO"))
            rewardedApproved = true;
    }

    /// <summary>
    /// After REWARDAPPROVEDINFO, a hide raises approved and then dismissed. After USERCLOSEDEARLY
    /// it raises dismissed alone.
    /// </summary>
    void DismissRewarded()
    {
        if (rewardedApproved)
            OnRewardedApproved?.Invoke("");
        // Cleared before the dismissal goes out, so one approval cannot pay for the next ad as
        // well.
        rewardedApproved = false;
        OnRewardedDismissed?.Invoke("");
    }
}
