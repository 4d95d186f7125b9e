/*
 * Drives Mediation.Client by hand. While open it listens to the client's load and dismissal
 * events: the load handlers update a loading flag and the error, the dismissal handlers change
 * neither, and all of them end in Announce. For each kind of ad the show, load and loading flags
 * are derived so that exactly one is true. The facade stays subscribed to the same client, so its
 * own handlers still run for ads shown here.
 */
using Hollowmere.UI;

namespace Hollowmere.Services;

/// <summary>A developer's popup that loads and shows ads on the client itself, past the facade's pacing and rewards.</summary>
public sealed class MediationPopup() : BoundPopup("default")
{
    /// <summary>
    /// Shared by both kinds of ad: each report replaces it, so starting a rewarded load also clears
    /// an interstitial error.
    /// </summary>
    public string Error { get; private set; } = "";

    public bool InterstitalLoading { get; private set; }

    public bool RewardedLoading { get; private set; }

    public string Name => Client.Name;

    public bool InterstitialAvailable => Mediation.IsInterstitialAvaliable;

    public bool ShoudlShowInterstitial => InterstitialAvailable;

    /// <summary>
    /// With no ad ready and no load running, this is true and the flags for show and loading are
    /// false. LoadInterstitial then turns this off and the loading flag on.
    /// </summary>
    public bool ShoudlLoadInterstitial => !InterstitialAvailable && !InterstitalLoading;

    public bool ShoudlShowInterstitialLoading => !InterstitialAvailable && InterstitalLoading;

    public bool RewardedAvailable => Mediation.IsRewardedAvailable;

    public bool ShoudlShowRewarded => RewardedAvailable;

    public bool ShoudlLoadRewarded => !RewardedAvailable && !RewardedLoading;

    public bool ShoudlShowRewardedLoading => !RewardedAvailable && RewardedLoading;

    /// <summary>
    /// Throws before Mediation.Initialize has run. OnBeginShow reads it at once, so the popup
    /// cannot open earlier than that.
    /// </summary>
    static IMediation Client => Mediation.Client ?? throw new InvalidOperationException("The ads have not been started.");

    public void ShowBanner()
    {
        Client.LoadBanner(Mediation.BannerPosition.BottomCenter);
        Client.ShowBanner();
    }

    /// <summary>
    /// Destroys the banner instead of hiding it, to match ShowBanner, which loads one on each call.
    /// </summary>
    public void HideBanner() => Client.DestroyBanner();

    public void LoadInterstitial()
    {
        Client.LoadInterstitial();
        ReportInterstitial(loading: true);
    }

    public void LoadRewarded()
    {
        Client.LoadRewarded();
        ReportRewarded(loading: true);
    }

    public void ShowInterstitial() => Client.ShowInterstitial();

    public void ShowRewarded() => Client.ShowRewarded();

    public void ShowTestSuite() => Client.ShowTestSuite();

    public void OnInterstitialLoaded(string unit) => ReportInterstitial(loading: false);

    public void OnInterstitialLoadFailed(string unit, string error) =>
        ReportInterstitial(loading: false, "Error load Interstitial " + error);

    /// <summary>
    /// No loading flag changes here, but availability, which is read live from Mediation, may have.
    /// </summary>
    public void OnInterstitialDismissed(string unit) => Announce();

    public void OnRewardedLoaded(string unit) => ReportRewarded(loading: false);

    public void OnRewardedLoadFailed(string unit, string error) => ReportRewarded(loading: false, "Error load Rewarded " + error);

    public void OnRewardedDismissed(string unit) => Announce();

    protected override void OnBeginShow(object? data, bool animated)
    {
        Client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        Client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        Client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        Client.OnRewardedAdLoadedEvent += OnRewardedLoaded;
        Client.OnRewardedAdLoadFailedEvent += OnRewardedLoadFailed;
        Client.OnRewardedAdDismissedEvent += OnRewardedDismissed;

        // A load that ended while this was closed went unheard, and would otherwise hide its button for good.
        InterstitalLoading = RewardedLoading = false;
        Announce();
    }

    protected override void OnBeginDismiss(bool animated, float duration)
    {
        // Must mirror the list in OnBeginShow: a handler left attached would run twice per event
        // after the next opening.
        Client.OnInterstitialLoadedEvent -= OnInterstitialLoaded;
        Client.OnInterstitialLoadFailedEvent -= OnInterstitialLoadFailed;
        Client.OnInterstitialDismissedEvent -= OnInterstitialDismissed;
        Client.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
        Client.OnRewardedAdLoadFailedEvent -= OnRewardedLoadFailed;
        Client.OnRewardedAdDismissedEvent -= OnRewardedDismissed;
    }

    void ReportInterstitial(bool loading, string error = "")
    {
        (InterstitalLoading, Error) = (loading, error);
        Announce();
    }

    void ReportRewarded(bool loading, string error = "")
    {
        (RewardedLoading, Error) = (loading, error);
        Announce();
    }
}
