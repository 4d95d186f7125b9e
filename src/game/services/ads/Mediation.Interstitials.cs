/*
 * Decides whether an interstitial is due, shows it through the mediation client and reacts to the
 * client's events. An ad is due when interstitials are supported, ads are allowed and the active
 * strategy agrees; to be shown it must also be available. TriggerInterstitialEvent with data keeps
 * the caller's callback in Run until the ad is dismissed or fails to display, when EndInterstitial
 * runs it and asks for the next ad. A failed load leads to a delayed request, an expired ad to an
 * immediate one.
 */
namespace Hollowmere.Services;

public static partial class Mediation
{
    const string WatchInterstitialCountKey = "_watch_interstitial_count_";

    public enum InterstitialEvent
    {
        None = 0,
        GameEnd = 1,
        GameReplay = 2,
        Back = 3,
    }

    public static bool SupportInterstitial
    {
        get => Run.SupportInterstitial;
        set => Run.SupportInterstitial = value;
    }

    public static bool ShouldShowInterstitial => SupportInterstitial && ShouldShowAds;

    public static bool IsInterstitialAvaliable => Client is { IsInterstitialAvailable: true };

    /// <summary>Without a strategy no interstitial is offered.</summary>
    public static IInterstitialStrategy? ActiveInterstitialStrategy
    {
        get => Run.ActiveInterstitialStrategy;
        set => Run.ActiveInterstitialStrategy = value;
    }

    public static int WatchInterstitialCount
    {
        get => Prefs.GetInt(WatchInterstitialCountKey);
        set => Prefs.SetInt(WatchInterstitialCountKey, value);
    }

    public static void RequestInterstitial() => Client?.LoadInterstitial();

    public static bool CanShowInterstitial() => IsInterstitialDue(null) && IsInterstitialAvaliable;

    /// <summary>Offers an interstitial: if one may be shown, the sponsor overlay announces it. The argument is unused.</summary>
    public static void TriggerInterstitialEvent(Action? final = null)
    {
        if (CanShowInterstitial())
            SponsorAdController.Instance?.Show();
    }

    /// <summary>Shows one if it is due. <paramref name="final"/> runs when it is gone, or at once without one.</summary>
    public static void TriggerInterstitialEvent(IInterstitialEventData? data, Action? final)
    {
        // Drops a callback left by an earlier request, so that it cannot run at the end of another
        // ad.
        Run.interstitialDismissHandler = null;
        Log(nameof(TriggerInterstitialEvent), "data={0}", data);
        // Kept in a local because final runs before the error check and could change the answer;
        // the error is for an ad that was due but not available.
        var isDue = IsInterstitialDue(data);
        if (isDue && IsInterstitialAvaliable)
        {
            Run.interstitialDismissHandler = final;
            ShowInterstitial();
            return;
        }
        final?.Invoke();
        if (isDue)
            Error(nameof(TriggerInterstitialEvent), "No Interstitial to Show");
    }

    public static void ShowInterstitial()
    {
        if (Client is not { IsInterstitialAvailable: true } client)
        {
            Error(nameof(ShowInterstitial), "No Interstitial Available");
            return;
        }
        CoverGame(AdType.Interstitial);
        client.ShowInterstitial();
    }

    /// <summary>
    /// Without a strategy the comparison is null == true, which is false.
    /// </summary>
    static bool IsInterstitialDue(IInterstitialEventData? data) =>
        ShouldShowInterstitial && ActiveInterstitialStrategy?.ShouldShowInterstitial(data) == true;

    /// <summary>
    /// Call it once for each client: a second call attaches each handler again, and one display
    /// would then count as two.
    /// </summary>
    static void SubscribeToInterstitials(IMediation client)
    {
        client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        client.OnInterstitialDisplayedEvent += OnInterstitialDisplayed;
        client.OnInterstitialDisplayFailedEvent += OnInterstitialDisplayFailed;
        client.OnInterstitialClickedEvent += OnInterstitialClicked;
        client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        client.OnInterstitialExpiredEvent += OnInterstitialExpired;
    }

    static void OnInterstitialLoaded(string unit)
    {
        Log(nameof(OnInterstitialLoaded), "{0}", unit);
        // The next failure starts again from a wait of one second.
        Run.delayRequestInterstitialDuration = 0;
    }

    static void OnInterstitialLoadFailed(string unit, string error)
    {
        Error(nameof(OnInterstitialLoadFailed), "{0}", unit);
        DelayRequestInterstitial();
    }

    static void OnInterstitialExpired(string unit)
    {
        Error(nameof(OnInterstitialExpired), "{0}", unit);
        RequestInterstitial();
    }

    static void OnInterstitialDisplayed(string unit)
    {
        Log(nameof(OnInterstitialDisplayed), "{0}", unit);
        WatchInterstitialCount++;
        SessionSettings.AppPausedByAds = true;
        Analytics.OnInterstitialStarted();
    }

    static void OnInterstitialClicked(string unit)
    {
        Log(nameof(OnInterstitialClicked), "{0}", unit);
        Analytics.OnInterstitialClicked();
    }

    static void OnInterstitialDismissed(string unit)
    {
        Log(nameof(OnInterstitialDismissed), "{0}", unit);
        EndInterstitial();
        // Only this ending tells the strategy; an ad that failed to display does not restart the
        // interval, though its callback runs too.
        ActiveInterstitialStrategy?.OnInterstitialShown();
        Analytics.OnInterstitialFinished();
    }

    static void OnInterstitialDisplayFailed(string unit, string error)
    {
        Log(nameof(OnInterstitialDisplayFailed), "{0}", unit);
        EndInterstitial();
    }

    static void EndInterstitial()
    {
        UncoverGame(AdType.Interstitial);
        // There may be no handler, as when ShowInterstitial was called directly; the next request
        // follows all the same.
        Take(ref Run.interstitialDismissHandler)?.Invoke();
        RequestInterstitial();
    }

    sealed partial class State
    {
        public bool SupportInterstitial = true;
        /// <summary>
        /// With the default interval the first ad is due more than 105 seconds after this object is
        /// created: the last ad is taken to lie 15 seconds in the future, and more than 90 must
        /// pass after that.
        /// </summary>
        public IInterstitialStrategy? ActiveInterstitialStrategy = new InterstitialStrategyInterval();
        public Action? interstitialDismissHandler;
    }
}
