/*
 * Runs a rewarded-video request from the show call to its callback. ShowRewardedVideo puts the
 * handler in Run.currentHandler, and the client's events drive the rest: the reward event only
 * sets Run.rewardReceived, and the dismissal passes that flag to EndRequest, which picks the
 * callback. A display failure ends the request without the reward. Loads, expiries and endings are
 * announced as availability changes through the dispatcher, and both endings ask for the next
 * video.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

public static partial class Mediation
{
    const string WatchVideoCountKey = "_watch_video_count_";

    /// <summary>
    /// Each pair is a count of watched videos and the most hours since install at which reaching it
    /// is still logged.
    /// </summary>
    static readonly (int Count, float Hours)[] FirstRVTimedCountEvents = [(10, 48), (15, 72)];
    static readonly int[] FirstRVCountEvents = [20, 30];

    /// <summary>
    /// The pattern also fails on a null client, so this is false before Initialize.
    /// </summary>
    public static bool IsRewardedAvailable => Client is { IsRewardedAvailable: true };

    public static int WatchVideoCount
    {
        get => Prefs.GetInt(WatchVideoCountKey);
        set => Prefs.SetInt(WatchVideoCountKey, value);
    }

    /// <summary>
    /// None while no request is held, for example when a load fails with no video on screen.
    /// </summary>
    static VideoHandler.Type CurrentPurpose => Run.currentHandler?.type ?? VideoHandler.Type.None;

    public static void RequestRewardedVideo() => Client?.LoadRewarded();

    public static bool ShowRewardedVideo(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null) =>
        ShowRewardedVideo(new VideoHandler(type, onComplete, onNotComplete));

    /// <summary>True when the ad was shown. Either way, exactly one of the request's callbacks runs, now or later.</summary>
    public static bool ShowRewardedVideo(VideoHandler handler)
    {
        Log(nameof(ShowRewardedVideo), "type={0}", handler.type);
        // A loop, because the callback of a replaced request may start a request of its own, which
        // must also be turned away before this one takes the slot.
        while (Take(ref Run.currentHandler) is { } replaced)
        {
            Error(nameof(ShowRewardedVideo), "Another rewarded seems to be in progress: {0}", handler.type);
            replaced.onNotComplete?.Invoke();
        }
        if (handler.type == VideoHandler.Type.None)
            Error(nameof(ShowRewardedVideo), "Show rewarded with invalid type");
        if (Client is not { IsRewardedAvailable: true } client)
        {
            Error(nameof(ShowRewardedVideo), "No rewarded available");
            handler.onNotComplete?.Invoke();
            return false;
        }
        // The handler goes in before the client shows anything, so that the ad events that follow
        // can find its purpose and callbacks.
        Run.currentHandler = handler;
        CoverGame(AdType.Rewarded);
        client.ShowRewarded();
        return true;
    }

    /// <summary>Without a video the player gets an alert, and neither callback runs.</summary>
    public static void ShowRewardedVideoIfAvailable(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null)
    {
        if (EnsureVideoOrAlert())
            ShowRewardedVideo(type, onComplete, onNotComplete);
    }

    /// <summary>Whether a video is ready. When none is, the player is told.</summary>
    public static bool EnsureVideoOrAlert()
    {
        if (IsRewardedAvailable)
            return true;
        ShowNoVideoAlert();
        return false;
    }

    public static void ShowNoVideoAlert() => Utils.ShowSystemAlert(GlobalConfig.noAdsTitle, GlobalConfig.noAdsMessage, "OK");

    /// <summary>
    /// Reached from Initialize, which returns early once a client exists, so the handlers are not
    /// attached twice.
    /// </summary>
    static void SubscribeToRewarded(IMediation client)
    {
        client.OnRewardedAdLoadedEvent += OnRewaredVideoLoaded;
        client.OnRewardedAdLoadFailedEvent += OnRewaredVideoFailedToLoad;
        client.OnRewardedAdDisplayedEvent += OnRewaredVideoDisplayed;
        client.OnRewardedAdDisplayFailedEvent += OnRewaredVideoDisplayFailed;
        client.OnRewardedAdClickedEvent += OnRewaredVideoClicked;
        client.OnRewardedAdDismissedEvent += OnRewaredVideoDismissed;
        client.OnRewardedAdReceivedRewardEvent += OnRewaredVideoReceivedReward;
        client.OnRewardedAdExpiredEvent += OnRewardedVideoExpired;
    }

    static void OnRewaredVideoLoaded(string unit)
    {
        Log(nameof(OnRewaredVideoLoaded), "{0}", unit);
        Run.delayRequestRewardedDuration = 0;
        Raise(EventType.RewardedAvailabilityChanged);
    }

    static void OnRewaredVideoFailedToLoad(string unit, string error)
    {
        Error(nameof(OnRewaredVideoFailedToLoad), "{0}", unit);
        DelayRequestRewardedVideo();
        Analytics.OnVideoError(CurrentPurpose);
    }

    static void OnRewardedVideoExpired(string unit)
    {
        Error(nameof(OnRewardedVideoExpired), "{0}", unit);
        DelayRequestRewardedVideo();
        Analytics.LogEvent(Analytics.ClientFlags.AllButTenjin, "Video Expired");
        Raise(EventType.RewardedAvailabilityChanged);
    }

    static void OnRewaredVideoDisplayed(string unit)
    {
        Log(nameof(OnRewaredVideoDisplayed), "{0}", unit);
        SessionSettings.AppPausedByAds = true;
        // Remembered so that a display failure raises AdsAudioFinish only if AdsAudioStart went
        // out before it.
        Run.adsAudioPlaying = true;
        Raise(EventType.AdsAudioStart);
        Analytics.OnVideoShown(CurrentPurpose);
    }

    static void OnRewaredVideoClicked(string unit)
    {
        Log(nameof(OnRewaredVideoClicked), "{0}", unit);
        Analytics.OnVideoClicked(CurrentPurpose);
    }

    static void OnRewaredVideoReceivedReward(string unit, Reward reward)
    {
        Log(nameof(OnRewaredVideoReceivedReward), "{0}, {1}", unit, reward);
        // The increment reads and writes the stored preference through the property: a stored 9
        // becomes 10, and analytics and the milestones below both get 10.
        var count = ++WatchVideoCount;
        Analytics.OnVideoCompleted(CurrentPurpose, count);
        OnCompletedRewarded(count);
        // A reward reported after its own dismissal must not pay for the next video.
        Run.rewardReceived = Run.currentHandler is not null;
        Log(nameof(OnRewaredVideoReceivedReward), "Delay reward to video dismissed");
        ActiveInterstitialStrategy?.OnRewardedBonus();
    }

    static void OnRewaredVideoDismissed(string unit)
    {
        Log(nameof(OnRewaredVideoDismissed), "{0}", unit);
        UncoverGame(AdType.Rewarded);
        FinishAdsAudio();
        RequestRewardedVideo();
        // The flag is read here, before EndRequest clears it. With the reward in, onComplete runs;
        // a video closed without one gets onNotComplete.
        EndRequest(completed: Run.rewardReceived);
        Raise(EventType.RewardedAvailabilityChanged);
    }

    static void OnRewaredVideoDisplayFailed(string unit, string error)
    {
        Error(nameof(OnRewaredVideoDisplayFailed), "unit={0}, error={1}", unit, error);
        // Saved first, since EndRequest empties the handler slot and CurrentPurpose would no
        // longer give the failed request's type.
        var purpose = CurrentPurpose;
        UncoverGame(AdType.Rewarded);
        if (Run.adsAudioPlaying)
            FinishAdsAudio();
        EndRequest(completed: false);
        RequestRewardedVideo();
        Raise(EventType.RewardedAvailabilityChanged);
        Analytics.OnVideoError(purpose);
    }

    static void FinishAdsAudio()
    {
        Run.adsAudioPlaying = false;
        Raise(EventType.AdsAudioFinish);
    }

    /// <summary>
    /// Clears the flag and the slot before the callback runs, so a callback may show another video
    /// without having its new handler wiped afterwards. With no request held, as when the
    /// developer's popup showed the video, neither callback runs.
    /// </summary>
    static void EndRequest(bool completed)
    {
        Run.rewardReceived = false;
        var request = Take(ref Run.currentHandler);
        (completed ? request?.onComplete : request?.onNotComplete)?.Invoke();
    }

    static void OnCompletedRewarded(int count)
    {
        // The match is exact: a count of 20 logs 20th_rewarded, and 21 logs nothing.
        if (FirstRVCountEvents.Contains(count))
            Analytics.LogEvent("{0}th_rewarded".Fill(count));
        var hours = Analytics.HoursSinceInstall;
        // The count must match and the hour limit is inclusive. The 10th video at 30 hours finds
        // index 0 and logs 10th_rv_48; at 50 hours FindIndex gives -1 and nothing is logged.
        var reached = Array.FindIndex(FirstRVTimedCountEvents, milestone => milestone.Count == count && hours <= milestone.Hours);
        if (reached >= 0)
            Analytics.LogEvent("{0}th_rv_{1}".Fill(count, FirstRVTimedCountEvents[reached].Hours));
    }

    sealed partial class State
    {
        public readonly RewardReceiver rewardReceiver = new();
        public VideoHandler? currentHandler;
        public bool rewardReceived;
        public bool adsAudioPlaying;
    }
}
