using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

/// <summary>Where the game asks for ads. It keeps one ad of each kind loaded and knows when one covers the game.</summary>
public static partial class Mediation
{
    public static event Action<AdType> OnAdShown
    {
        add => Run.OnAdShown += value;
        remove => Run.OnAdShown -= value;
    }

    /// <summary>Also raised when the ad fails to display.</summary>
    public static event Action<AdType> OnAdDismissed
    {
        add => Run.OnAdDismissed += value;
        remove => Run.OnAdDismissed -= value;
    }

    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public static IMediation? Client => Run.Client;

    public static bool SdkInitialized
    {
        get => Run.SdkInitialized;
        set => Run.SdkInitialized = value;
    }

    public static bool ShouldShowAds => true;

    /// <summary>True from the call that shows an ad until its dismissal or failure has reached the main thread.</summary>
    public static bool IsAdShowing
    {
        get => Run.IsAdShowing;
        set
        {
            Run.IsAdShowing = value;
            if (!value)
                LastSeenAdTs = TimeUtils.CurrentSeconds;
        }
    }

    /// <summary>When an ad last stopped covering the game, in seconds since 1970.</summary>
    public static double LastSeenAdTs
    {
        get => Run.LastSeenAdTs;
        set => Run.LastSeenAdTs = value;
    }

    public static double TimeSinceLastAd => TimeUtils.CurrentSeconds - LastSeenAdTs;

    public static bool GdprApplicable => Client?.IsGdprApplicable == true;

    static State Run => Host.State<State>();

    public static void Initialize()
    {
        if (Client is not null)
        {
            ConsoleLog.Info("Mediation is already initialized");
            return;
        }
        var client = Run.Client = new MAX(BuildSettings.Current.Ads);
        SubscribeToInterstitials(client);
        SubscribeToRewarded(client);
        client.Initialize(OnSdkInitializedEvent, SupportInterstitial, SupportBanner);
    }

    public static void GrantGdpr() => (Client as IGdprAware)?.GrantGdpr();

    public static void RevokeGdpr() => (Client as IGdprAware)?.RevokeGdpr();

    public static void ShowDebugger() => AbstractPopupController.AnyController?.Show<MediationPopup>();

    public static void OnGdprChanged(EventType key, object? data)
    {
        Log(nameof(OnGdprChanged), "Mediation.OnGdprChanged, cache ads if hadn't");
        if (Run.preloaded)
            return;
        Run.preloaded = true;
        Log(nameof(OnGdprChanged), "GDPR Changed. Request all ads");
        LoadAllAds();
    }

    // Unlike the ad events, this runs on whichever thread the SDK reports from.
    static void OnSdkInitializedEvent()
    {
        Log(nameof(OnSdkInitializedEvent), "OnSdkInitializedEvent");
        Raise(EventType.MopubInitialized);
        SdkInitialized = true;
        LoadAllAds();
    }

    static void LoadAllAds()
    {
        RequestRewardedVideo();
        if (ShouldShowInterstitial)
            RequestInterstitial();
        if (ShouldShowBanner)
            LoadBanner(BannerPosition.BottomCenter);
    }

    static void CoverGame(AdType type)
    {
        Run.RaiseAdShown(type);
        IsAdShowing = true;
    }

    static void UncoverGame(AdType type)
    {
        Run.RaiseAdDismissed(type);
        IsAdShowing = false;
    }

    /// <summary>Empties a slot before its content is used, so that a callback can fill it again and never runs twice.</summary>
    static T? Take<T>(ref T? slot) where T : class => Interlocked.Exchange(ref slot, null);

    static void Raise(EventType type) => EventDispatcher.Instance.Dispatch(type);

    static void Log(string method, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info("<color=green>Mediation.{0}</color>: {1}".Fill(method, format.Fill(args)));

    static void Error(string method, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Error("Mediation.{0}: {1}".Fill(method, format.Fill(args)));

    sealed partial class State
    {
        public IMediation? Client;
        public volatile bool SdkInitialized;
        public bool IsAdShowing;
        public double LastSeenAdTs;
        public bool preloaded;

        public event Action<AdType>? OnAdShown;

        public event Action<AdType>? OnAdDismissed;

        public void RaiseAdShown(AdType type) => OnAdShown?.Invoke(type);

        public void RaiseAdDismissed(AdType type) => OnAdDismissed?.Invoke(type);
    }
}
