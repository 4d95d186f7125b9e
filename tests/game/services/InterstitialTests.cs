/*
 * Checks when an interstitial may be shown and how the sponsor overlay leads up to it. The
 * constructor puts an inactive overlay in the scene and hands its popup to a SponsorAdController,
 * so that Mediation.TriggerInterstitialEvent can bring it up. The tests then move the clock and
 * decide through Ads how the advertisement ends.
 */
using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Tests.Services;

public class InterstitialTests : AdFixture
{
    readonly Node overlay;

    public InterstitialTests()
    {
        var popup = new SponsorAdsPopup();
        overlay = Scenes.Add(new Node("Sponsor").With(popup).Inactive());
        run.Add(new SponsorAdController { content = popup });
    }

    [Fact]
    public void The_first_comes_after_105_seconds_and_the_next_90_after_any_ad()
    {
        AssertDueIn(104);

        Mediation.ShowInterstitial();
        Ads.Finish();
        run.RunUntil(() => !Mediation.IsAdShowing);
        AssertDueIn(90);

        // A skipped video leaves the interstitial due, while a watched one starts the 90 seconds
        // again; about half a second of them has passed once WatchVideo returns.
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, null);
        Ads.Skip();
        run.Run(1);
        Assert.True(Mediation.CanShowInterstitial());
        WatchVideo();
        AssertDueIn(89.5);
    }

    [Fact]
    public void The_overlay_announces_an_interstitial_that_is_due_and_goes_when_it_appears()
    {
        Mediation.TriggerInterstitialEvent();
        Assert.False(overlay.IsActive);

        run.StayAway(105);
        Mediation.TriggerInterstitialEvent();
        // The overlay is up for 1.5 seconds before the advertisement. It is still active at the
        // moment the advertisement appears and goes in the frames after.
        Assert.Equal(1.5, run.RunUntil(() => Ads.Showing == AdKind.Interstitial), 0.02);
        Assert.True(overlay.IsActive);
        run.RunFrames();
        Assert.False(overlay.IsActive);

        Ads.Finish();
        run.Run(1);
        Assert.Equal(["interstitial_started", "interstitial_finished"], Sent.AppEvents);
        Assert.Equal(1, Prefs.GetInt("_watch_interstitial_count_"));
        Assert.True(Mediation.IsInterstitialAvaliable);
    }

    [Theory]
    [InlineData("no longer loaded", false)]
    [InlineData("no longer due", false)]
    [InlineData("fails to display", true)]
    public void The_overlay_goes_when_no_interstitial_follows(string reason, bool mayTryAgain)
    {
        run.StayAway(105);
        Mediation.TriggerInterstitialEvent();
        Assert.True(overlay.IsActive);

        if (reason == "no longer loaded")
            Ads.RunDry();
        else if (reason == "no longer due")
            WatchVideo();
        else
            Ads.FailsDisplays = true;
        // Two seconds outlast the 1.5 of the announcement, so the attempt to show has been made or
        // given up by now.
        run.Run(2);

        Assert.False(overlay.IsActive);
        Assert.False(Mediation.IsAdShowing);
        // A failed display does not restart the wait, so another attempt is allowed at once.
        Assert.Equal(mayTryAgain, Mediation.CanShowInterstitial());
    }

    void AssertDueIn(double seconds) => Assert.Equal(seconds, run.RunUntil(Mediation.CanShowInterstitial), 0.1);
}
