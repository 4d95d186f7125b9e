/*
 * Checks when ads are requested and how the facade treats consent, banners, expiry and network
 * messages. The fixture has already started ads and analytics and run for a second, so the first
 * loads and SDK calls have happened before a test begins; tests clear the list of loads or count
 * from there. Time moves only through the host, and the scripted ads record each request with its
 * moment. Waits can therefore be checked to the second without real delay.
 */
using System.Runtime.CompilerServices;
using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.Tests.Services;

public class AdLoadingTests : AdFixture
{
    [Theory]
    [InlineData(AdKind.Rewarded, 15)]
    [InlineData(AdKind.Interstitial, 25)]
    public void Failed_loads_wait_a_second_longer_each_time_up_to_a_cap_until_one_succeeds(AdKind kind, int cap)
    {
        // Waits grow 1, 2, 3 up to the cap and then stay there; the two repeats at the end prove
        // that they stop growing.
        Assert.Equal([.. Enumerable.Range(1, cap), cap, cap], WaitsAfterFailures(kind, cap + 2));

        Ads.FailsLoads = false;
        // One second more than the longest wait lets the pending retry go out and succeed. Only
        // that success sets the next wait back to 1.
        run.Run(cap + 1);

        Assert.Equal([1, 2], WaitsAfterFailures(kind, 2));
    }

    [Fact]
    public void A_failure_during_the_wait_neither_adds_a_request_nor_lengthens_the_wait()
    {
        Ads.RunDry();
        Ads.Loads.Clear();

        Mediation.RequestRewardedVideo();
        Mediation.RequestRewardedVideo();
        // An extra retry or a longer wait would change the number of loads counted within these
        // three seconds.
        run.Run(3);

        Assert.Equal(3, Ads.Loads.Count);
    }

    [Fact]
    public void An_expired_interstitial_is_replaced_at_once_and_a_video_after_a_second()
    {
        var (client, announced) = ((AbstractMediation)Mediation.Client!, 0);
        EventDispatcher.Instance.AddListener(EventType.RewardedAvailabilityChanged, (_, _) => announced++, 0);
        Ads.Loads.Clear();

        OnRewardedAdExpired(client, "video{");
        OnInterstitialExpired(client, "inter{");
        // The two runs lie on either side of one second: at 0.9 only the interstitial has been
        // requested, at 1.1 the video as well.
        run.Run(0.9);
        Assert.Equal([AdKind.Interstitial], Ads.Loads.Select(load => load.Kind));
        Assert.Equal(["Video Expired"], Sent.AppEvents);
        Assert.Equal(1, announced);

        run.Run(0.2);
        Assert.Equal(AdKind.Rewarded, Ads.Loads[^1].Kind);
        Assert.Contains("Mediation.DelayRequestRewardedVideo: Request new rewarded video in 1 seconds", run.Log.Errors);
    }

    [Fact]
    public void Only_the_first_change_of_consent_asks_for_all_ads()
    {
        Ads.Loads.Clear();

        // The second change must add nothing, so one load of each kind is expected, the video
        // first.
        Mediation.OnGdprChanged(EventType.GdprChanged, null);
        Mediation.OnGdprChanged(EventType.GdprChanged, null);

        Assert.Equal([AdKind.Rewarded, AdKind.Interstitial], Ads.Loads.Select(load => load.Kind));
    }

    [Theory]
    [InlineData(typeof(DummyMediation), 2, null)]
    [InlineData(typeof(EditorMediation), 1, true)]
    public void A_client_without_a_network_is_ready_after_its_own_wait(Type kind, double seconds, bool? gdprApplies)
    {
        var (client, isReady) = ((IMediation)Activator.CreateInstance(kind)!, false);

        client.Initialize(() => isReady = true, supportInterstitial: true, supportBanner: false);

        // RunUntil returns the seconds that passed; the tolerance of 0.05 allows for the step in
        // which the callback arrives.
        Assert.Equal(seconds, run.RunUntil(() => isReady), 0.05);
        Assert.Equal(gdprApplies, client.IsGdprApplicable);
    }

    [Fact]
    public void Start_up_happens_once_and_a_banner_is_made_only_when_supported_and_only_once()
    {
        // The fixture has initialized already, so this call must not reach the SDK again. The
        // banner request is dropped as well while banners are unsupported.
        Mediation.Initialize();
        Mediation.ShowBanner(Mediation.BannerPosition.TopLeft);
        Assert.Equal(["SetKey", "Initialize"], Ads.Calls);

        Mediation.SupportBanner = true;
        Mediation.ShowBanner(Mediation.BannerPosition.BottomLeft);
        // After destroying, the next request only shows: there is no second CreateBanner, although
        // another position is asked for.
        Mediation.DestroyBanner();
        Mediation.ShowBanner(Mediation.BannerPosition.TopLeft);
        Assert.Equal(["CreateBanner BottomLeft", "ShowBanner", "DestroyBanner", "ShowBanner"], Ads.Calls[2..]);
    }

    [Theory]
    [InlineData(ConsentDialogState.Applies, true)]
    [InlineData(ConsentDialogState.DoesNotApply, false)]
    [InlineData(ConsentDialogState.Unknown, null)]
    public void A_repeated_ready_report_renews_the_consent_state_and_loads_nothing(ConsentDialogState state, bool? applies)
    {
        // Start-up made the two loads counted below, and a second ready report must not add to
        // them. The unknown state stays null on the client but reads as false on the facade.
        Ads.Callbacks.Initialized!(state);

        Assert.Equal(applies, Mediation.Client!.IsGdprApplicable);
        Assert.Equal(applies == true, Mediation.GdprApplicable);
        Assert.Equal(2, Ads.Loads.Count);
    }

    [Fact]
    public void A_network_message_approves_a_reward_once_unless_the_player_closed_early()
    {
        List<string> heard = [];
        var listener = run.Add(new AppLovinListener());
        listener.OnRewardedApproved += _ => heard.Add("approved");
        listener.OnRewardedDismissed += _ => heard.Add("dismissed");

        // An approval waits for the ad to be hidden. The first hide therefore gives approved and
        // dismissed, the second only dismissed since the approval is used up, and USERCLOSEDEARLY
        // cancels the later approval before the last hide.
        const string Messages =
            "REWARDAPPROVEDINFO{5} HIDDENREWARDED HIDDENREWARDED REWARDAPPROVEDINFO USERCLOSEDEARLY HIDDENREWARDED";
        foreach (var message in Messages.Split(' '))
            run.Host.SendMessage(listener.Node.Name, nameof(listener.onAppLovinEventReceived), message);

        Assert.Equal(["approved", "dismissed", "dismissed", "dismissed"], heard);
    }

    // The SDK never reports an expiry, so these two speak for a network that would.
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern void OnRewardedAdExpired(AbstractMediation client, string adUnit);

    /// <summary>
    /// The accessor finds the non-public method by this method's own name and parameters, with the
    /// first one as the receiver. Renaming either side compiles but fails at the call.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern void OnInterstitialExpired(AbstractMediation client, string adUnit);

    /// <summary>
    /// Starts a chain of failing loads and returns the whole seconds between neighbours. That many
    /// waits need one load more, hence the strict comparison. The longest case takes 1 + 2 + … + 25
    /// + 25 + 25 = 375 seconds of host time, within the limit of 600.
    /// </summary>
    int[] WaitsAfterFailures(AdKind kind, int count)
    {
        Ads.RunDry();
        Ads.Loads.Clear();
        (kind == AdKind.Rewarded ? Mediation.RequestRewardedVideo : (Action)Mediation.RequestInterstitial)();
        run.RunUntil(() => Ads.Loads.Count > count, limitSeconds: 600);
        // The cast drops the fraction by which a step overshoots the wait.
        return [.. Ads.Loads.Zip(Ads.Loads.Skip(1), (first, next) => (int)(next.At - first.At))];
    }
}
