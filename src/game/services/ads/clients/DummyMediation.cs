/*
 * Answers Initialize with a delayed callback and leaves the ad calls empty. Loading and showing
 * raise no events, not even failures, so callers must go by the availability flags, which stay
 * false.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>An ad client without a network. It starts, and never has an ad.</summary>
public class DummyMediation : AbstractMediation
{
    const float StartUpSeconds = 2;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => false;

    public override bool IsRewardedAvailable => false;

    /// <summary>
    /// Ignores both support flags. The callback comes two seconds later, not within this call.
    /// </summary>
    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner) =>
        Executor.Instance.Delay(StartUpSeconds, callback, isRealtime: false);

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void DestroyBanner() { }

    public override void LoadInterstitial() { }

    public override void ShowInterstitial() { }

    public override void LoadRewarded() { }

    public override void ShowRewarded() { }
}
