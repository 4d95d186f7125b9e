/*
 * Sets the contract between Mediation and an ad client: load an ad, check that it is available,
 * show it, then learn the outcome from events. Load and show return nothing, so a failure is
 * reported through its own event and not to the caller. Banners have no events here.
 */
namespace Hollowmere.Services;

/// <summary>One ad client. Its events come on the main thread with the ad unit, and for a failure the error.</summary>
public interface IMediation
{
    string Name { get; }

    /// <summary><paramref name="callback"/> may run on any thread.</summary>
    void Initialize(Action? callback, bool supportInterstitial, bool supportBanner);

    /// <summary>
    /// Null while the client does not know whether the rules apply.
    /// </summary>
    bool? IsGdprApplicable { get; }

    bool HasUserConsent { get; set; }

    void LoadBanner(Mediation.BannerPosition position);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    bool IsInterstitialAvailable { get; }

    void LoadInterstitial();

    void ShowInterstitial();

    event Action<string>? OnInterstitialLoadedEvent;

    event Action<string, string>? OnInterstitialLoadFailedEvent;

    event Action<string>? OnInterstitialDisplayedEvent;

    event Action<string, string>? OnInterstitialDisplayFailedEvent;

    event Action<string>? OnInterstitialClickedEvent;

    event Action<string>? OnInterstitialDismissedEvent;

    event Action<string>? OnInterstitialExpiredEvent;

    bool IsRewardedAvailable { get; }

    void LoadRewarded();

    void ShowRewarded();

    event Action<string>? OnRewardedAdLoadedEvent;

    event Action<string, string>? OnRewardedAdLoadFailedEvent;

    event Action<string>? OnRewardedAdDisplayedEvent;

    event Action<string, string>? OnRewardedAdDisplayFailedEvent;

    event Action<string>? OnRewardedAdClickedEvent;

    event Action<string>? OnRewardedAdDismissedEvent;

    /// <summary>
    /// Comes apart from the dismissal, so a listener must combine the two to know how a video
    /// ended.
    /// </summary>
    event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;

    event Action<string>? OnRewardedAdExpiredEvent;

    void ShowTestSuite();
}
