using Hollowmere.Services;

namespace Hollowmere.Tests.Services;

public class AdLoadingTests : AdFixture
{
    [Theory]
    [InlineData(AdKind.Rewarded, 15)]
    [InlineData(AdKind.Interstitial, 25)]
    public void Failed_loads_wait_a_second_longer_each_time_up_to_a_cap_until_one_succeeds(AdKind kind, int cap)
    {
        Assert.Equal([.. Enumerable.Range(1, cap), cap, cap], WaitsAfterFailures(kind, cap + 2));

        Ads.FailsLoads = false;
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
        run.Run(3);

        Assert.Equal(3, Ads.Loads.Count);
    }

    [Fact]
    public void Start_up_happens_once_and_a_banner_is_made_only_when_supported_and_only_once()
    {
        Mediation.Initialize();
        Mediation.ShowBanner(Mediation.BannerPosition.TopLeft);
        Assert.Equal(["SetKey", "Initialize"], Ads.Calls);

        Mediation.SupportBanner = true;
        Mediation.ShowBanner(Mediation.BannerPosition.BottomLeft);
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

        const string Messages =
            "REWARDAPPROVEDINFO{5} HIDDENREWARDED HIDDENREWARDED REWARDAPPROVEDINFO USERCLOSEDEARLY HIDDENREWARDED";
        foreach (var message in Messages.Split(' '))
            run.Host.SendMessage(listener.Node.Name, nameof(listener.onAppLovinEventReceived), message);

        Assert.Equal(["approved", "dismissed", "dismissed", "dismissed"], heard);
    }

    int[] WaitsAfterFailures(AdKind kind, int count)
    {
        Ads.RunDry();
        Ads.Loads.Clear();
        (kind == AdKind.Rewarded ? Mediation.RequestRewardedVideo : (Action)Mediation.RequestInterstitial)();
        run.RunUntil(() => Ads.Loads.Count > count, limitSeconds: 600);
        return [.. Ads.Loads.Zip(Ads.Loads.Skip(1), (first, next) => (int)(next.At - first.At))];
    }
}
