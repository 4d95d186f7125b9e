/*
 * Plays the part of an ad network without one. A load draws its outcome and its delay at once;
 * when the delay ends, a Finish method sets the availability flag and then reports through the
 * inherited On methods. Showing goes to MockCanvas, whose callbacks clear the flag again and
 * report the dismissal. The flags therefore change before the matching report, and a listener that
 * reads them sees the new state.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>An ad client for development: its loads succeed by chance after a while, and its ads are the mock panels.</summary>
public sealed class EditorMediation : AbstractMediation
{
    const float StartUpSeconds = 1;
    const float ForcedLoadSeconds = 1;
    /// <summary>
    /// A float holds every whole number up to 2^24 exactly, so comparing a step with the scaled
    /// chance loses nothing.
    /// </summary>
    const int ChanceSteps = 1 << 24;
    const string NoUnit = "";
    const string NoError = "";

    static readonly Mediation.Reward MockReward = new("Gold", 1);

    Action? initCallback;
    bool _isInterstitialAvailable;
    bool _isRewardedAvailable;

    public EditorMediationSettings Settings => EditorMediationSettings.Instance;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => _isInterstitialAvailable;

    public override bool IsRewardedAvailable => _isRewardedAvailable;

    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner)
    {
        initCallback = callback;
        // Counted in real time, so that a paused or slowed game does not hold up the start.
        Executor.Instance.Delay(StartUpSeconds, OnInitialized, isRealtime: true);
    }

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() => MockCanvas.ShowBanner();

    public override void HideBanner() => MockCanvas.HideBanner();

    public override void DestroyBanner() => MockCanvas.HideBanner();

    public override void LoadInterstitial() => Load(
        nameof(LoadInterstitial), Settings.interstitialHit, Settings.interstitialLatencyMin, Settings.interstitialLatencyMax,
        FinishInterstitialLoad);

    public override void LoadRewarded() => Load(
        nameof(LoadRewarded), Settings.rewardedHit, Settings.rewardedLatencyMin, Settings.rewardedLatencyMax, FinishRewardedLoad);

    public override void ShowInterstitial() => MockCanvas.ShowInterstitial(() =>
    {
        _isInterstitialAvailable = false;
        OnInterstitialDismissed(NoUnit);
    });

    public override void ShowRewarded() =>
        MockCanvas.ShowIncentivized(() => EndRewarded(earned: true), () => EndRewarded(earned: false));

    /// <summary>
    /// Skips the draw and the settings: the load succeeds after ForcedLoadSeconds.
    /// </summary>
    public void ForceNewRewarded() => Executor.Instance.Delay(ForcedLoadSeconds, () => FinishRewardedLoad(hit: true));

    public void ExpireRewarded()
    {
        _isRewardedAvailable = false;
        OnRewardedAdExpired(NoUnit);
    }

    void OnInitialized()
    {
        // Set before the callback, which may already read it.
        IsGdprApplicable = true;
        initCallback?.Invoke();
    }

    /// <summary>
    /// With a chance of 0.25 the limit is 4194304 of 16777216 steps, so steps 0 to 4194303 hit. A
    /// chance of 0 never hits, since no step lies below 0.
    /// </summary>
    void Load(string method, float chance, float minLatency, float maxLatency, Action<bool> finish)
    {
        // Whole steps leave 1 out, so that a chance of 1 never fails.
        var hit = Rng.Range(0, ChanceSteps) < chance * ChanceSteps;
        var latency = Rng.Range(minLatency, maxLatency);
        Log(method, "{0} in {1} seconds", hit ? "Hit" : "Failed", latency);
        // The outcome is already fixed here, but the availability flag keeps its old value until
        // the delay ends.
        Executor.Instance.Delay(latency, () => finish(hit));
    }

    void FinishInterstitialLoad(bool hit)
    {
        _isInterstitialAvailable = hit;
        if (hit)
            OnInterstitialLoaded(NoUnit);
        else
            OnInterstitialLoadFailed(NoUnit, NoError);
    }

    void FinishRewardedLoad(bool hit)
    {
        _isRewardedAvailable = hit;
        if (hit)
            OnRewardedAdLoaded(NoUnit);
        else
            OnRewardedAdLoadFailed(NoUnit, NoError);
    }

    /// <summary>
    /// The reward is reported before the dismissal, so a listener that settles up on dismissal
    /// already knows whether it was earned.
    /// </summary>
    void EndRewarded(bool earned)
    {
        _isRewardedAvailable = false;
        if (earned)
            OnRewardedAdReceivedReward(NoUnit, MockReward);
        OnRewardedAdDismissed(NoUnit);
    }
}
