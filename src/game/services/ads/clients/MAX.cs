/*
 * Translates between IMediation and the SDK service. Calls go straight through with the ad unit
 * from the settings; interstitial and rewarded callbacks come back into the On methods of
 * AbstractMediation, which log them and raise the events on the main thread. Initialize wires the
 * callbacks before it starts the SDK, and OnInitialized later stores the consent result and hands
 * control back through initCallback.
 */
using System.Globalization;
using Hollowmere.Frame;
using static Hollowmere.Services.Mediation;

namespace Hollowmere.Services;

/// <summary>The ad client that drives the ad-mediation SDK, with one ad unit for each kind of ad.</summary>
public sealed class MAX(AdSettings settings) : AbstractMediation
{
    readonly IAdSdk sdk = Host.Service<IAdSdk>();
    /// <summary>
    /// Held from Initialize until OnInitialized takes it.
    /// </summary>
    Action? initCallback;

    public override bool HasUserConsent
    {
        get => sdk.HasUserConsent;
        set => sdk.HasUserConsent = value;
    }

    /// <summary>
    /// Asks the SDK on each read and caches nothing, so two reads in a row may differ.
    /// </summary>
    public override bool IsInterstitialAvailable => sdk.IsReady(AdKind.Interstitial, settings.InterstitialAdUnit);

    public override bool IsRewardedAvailable => sdk.IsReady(AdKind.Rewarded, settings.RewardedVideoAdUnit);

    /// <summary>Starts the SDK without a client.</summary>
    public static void InitNoMediation()
    {
        var sdk = Host.Service<IAdSdk>();
        // Only a log line follows the start. Mediation.Client is not set here, so the facade gains
        // no ads from this path.
        sdk.Callbacks.Initialized += _ => ConsoleLog.Info("MAX.InitNoMediation finished");
        sdk.SetKey(BuildSettings.Current.Ads.SdkKey);
        sdk.Initialize();
    }

    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner)
    {
        Log(nameof(Initialize), "MAX starts initializing");
        // Stored before the SDK starts, or an early OnInitialized would find null and the caller
        // would never hear back.
        initCallback = callback;
        // The subscriptions also come before sdk.Initialize, so that no report is missed.
        sdk.Callbacks.Initialized += OnInitialized;
        SubscribeToBanners(sdk.Callbacks.Banner);
        SubscribeToInterstitials(sdk.Callbacks.Interstitial);
        SubscribeToRewarded(sdk.Callbacks.Rewarded);
        sdk.SetKey(settings.SdkKey);
        sdk.Initialize();
    }

    public override void ShowTestSuite() => sdk.ShowDebugger();

    public override void LoadBanner(BannerPosition position) => sdk.CreateBanner(settings.BannerAdUnit, AnchorOf(position));

    public override void ShowBanner() => sdk.ShowBanner(settings.BannerAdUnit);

    public override void HideBanner() => sdk.HideBanner(settings.BannerAdUnit);

    public override void DestroyBanner() => sdk.DestroyBanner(settings.BannerAdUnit);

    public override void LoadInterstitial() => sdk.Load(AdKind.Interstitial, settings.InterstitialAdUnit);

    public override void ShowInterstitial() => sdk.Show(AdKind.Interstitial, settings.InterstitialAdUnit);

    public override void LoadRewarded() => sdk.Load(AdKind.Rewarded, settings.RewardedVideoAdUnit);

    public override void ShowRewarded() => sdk.Show(AdKind.Rewarded, settings.RewardedVideoAdUnit);

    /// <summary>
    /// Maps case by case, since the two enums are separate types. BottomCenter has no arm of its
    /// own and takes the last one, as would an undefined value.
    /// </summary>
    static BannerAnchor AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => BannerAnchor.TopLeft,
        BannerPosition.TopCenter => BannerAnchor.TopCenter,
        BannerPosition.TopRight => BannerAnchor.TopRight,
        BannerPosition.Centered => BannerAnchor.Centered,
        BannerPosition.BottomLeft => BannerAnchor.BottomLeft,
        BannerPosition.BottomRight => BannerAnchor.BottomRight,
        _ => BannerAnchor.BottomCenter,
    };

    /// <summary>
    /// The invariant culture keeps a code such as -5 the same text whatever the device's language.
    /// </summary>
    static string Text(int code) => code.ToString(CultureInfo.InvariantCulture);

    void OnInitialized(ConsentDialogState consent)
    {
        Log(nameof(OnInitialized), "MAX initialized");
        // Set before the callback below, so that code it leads to can already read the result. A
        // state other than these two gives null, not false.
        IsGdprApplicable = consent switch
        {
            ConsentDialogState.Applies => true,
            ConsentDialogState.DoesNotApply => false,
            _ => null,
        };
        // The exchange empties the field first, so a second report from the SDK does not run the
        // callback again. The callback runs on the reporting thread and does not pass through the
        // main-thread queue.
        Interlocked.Exchange(ref initCallback, null)?.Invoke();
    }

    /// <summary>
    /// Banner callbacks stop at the log, a failed load included, because IMediation has no banner
    /// events to raise.
    /// </summary>
    void SubscribeToBanners(AdCallbacks banner)
    {
        banner.Loaded += unit => Log("OnBannerAdLoadedEvent", "{0}", unit);
        banner.LoadFailed += (unit, code) => Log("OnBannerAdLoadFailedEvent", "{0}, {1}", unit, code);
        banner.Clicked += unit => Log("OnBannerAdClickedEvent", "{0}", unit);
        banner.Expanded += unit => Log("OnBannerAdExpandedEvent", "{0}", unit);
        banner.Collapsed += unit => Log("OnBannerAdCollapsedEvent", "{0}", unit);
    }

    void SubscribeToInterstitials(AdCallbacks interstitial)
    {
        interstitial.Loaded += OnInterstitialLoaded;
        // The SDK gives a numeric code, while the event carries text.
        interstitial.LoadFailed += (unit, code) => OnInterstitialLoadFailed(unit, Text(code));
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.DisplayFailed += (unit, code) => OnInterstitialDisplayFailed(unit, Text(code));
        // Hidden is the SDK's name for what the events call a dismissal.
        interstitial.Hidden += OnInterstitialDismissed;
        interstitial.Clicked += OnInterstitialClicked;
    }

    void SubscribeToRewarded(AdCallbacks rewarded)
    {
        rewarded.Loaded += OnRewardedAdLoaded;
        rewarded.LoadFailed += (unit, code) => OnRewardedAdLoadFailed(unit, Text(code));
        rewarded.Displayed += OnRewardedAdDisplayed;
        rewarded.DisplayFailed += (unit, code) => OnRewardedAdDisplayFailed(unit, Text(code));
        rewarded.Hidden += OnRewardedAdDismissed;
        rewarded.Clicked += OnRewardedAdClicked;
        // The event carries one value, so label and amount are packed together here. Whether the
        // player is paid is settled later, in Mediation's dismissal handler.
        rewarded.RewardEarned += (unit, label, amount) => OnRewardedAdReceivedReward(unit, new Reward(label, amount));
    }
}
