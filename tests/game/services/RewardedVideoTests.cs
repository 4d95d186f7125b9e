/*
 * Follows a rewarded video from the request to its single callback, along with the sound events,
 * counters, analytics and milestones on the way. A test asks through Mediation, decides the
 * video's fate through Ads and runs the clock, because the reports arrive only in later frames.
 * What the callbacks and events say is gathered in heard and compared in order. The last test
 * drives Mediation.RewardReceiver directly, to fix how it combines a reward with a dismissal.
 */
using Hollowmere.Frame;
using Hollowmere.Services;
using Purpose = Hollowmere.Services.Mediation.VideoHandler.Type;

namespace Hollowmere.Tests.Services;

public class RewardedVideoTests : AdFixture
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData("finish", "shown, AdsAudioStart, dismissed, AdsAudioFinish, paid")]
    [InlineData("skip", "shown, AdsAudioStart, dismissed, AdsAudioFinish, unpaid")]
    [InlineData("break off", "shown, AdsAudioStart, dismissed, AdsAudioFinish, unpaid")]
    [InlineData("never appear", "shown, dismissed, unpaid")]
    public void A_request_ends_in_one_callback_with_the_sound_back_and_the_next_video_loaded(string fate, string expected)
    {
        Mediation.OnAdShown += _ => heard.Add("shown");
        Mediation.OnAdDismissed += _ => heard.Add("dismissed");
        foreach (var type in new[] { EventType.AdsAudioStart, EventType.AdsAudioFinish })
            EventDispatcher.Instance.AddListener(type, (key, _) => heard.Add(key.ToString()), 0);
        // Must be set before the request. The request still returns true, and the failure shows
        // only once the reports come in.
        Ads.FailsDisplays = fate == "never appear";

        Assert.True(Request());
        if (fate == "finish")
            Ads.Finish();
        else if (fate == "skip")
            Ads.Skip();
        else if (fate == "break off")
            Ads.Fail();
        // Still true right after the video has ended, since its reports have not been handled yet.
        Assert.True(Mediation.IsAdShowing);
        run.Run(1);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(Mediation.IsAdShowing);
        // The time counts from the end of the video, just under the one second that was run.
        Assert.InRange(Mediation.TimeSinceLastAd, 0.9, 1);
        Assert.True(Mediation.IsRewardedAvailable);
        Assert.DoesNotContain(run.Log.Entries, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void The_reward_is_counted_when_it_is_reported_and_paid_at_the_dismissal_however_late()
    {
        Ads.Lateness = 2;
        Request();
        Ads.GrantReward();
        run.Run(3);
        Assert.Equal(1, Mediation.WatchVideoCount);

        // The reward is already in, so Skip only closes the video. Its report takes 2 seconds:
        // nothing is paid after 1.9, and the payment is there by 2.9.
        Ads.Skip();
        run.Run(1.9);
        Assert.Empty(heard);
        run.Run(1);
        Assert.Equal(["paid"], heard);
    }

    [Fact]
    public void A_reward_left_over_from_a_broken_or_closed_video_does_not_pay_for_a_skipped_one()
    {
        Request();
        Ads.GrantReward();
        Ads.Fail();
        run.Run(1);

        Request();
        Ads.Skip();
        // A reward reported behind the close of the second video. It must pay neither that video
        // nor the third, which is skipped without one.
        Ads.Callbacks.Rewarded.RewardEarned!("video", "coins", 1);
        run.Run(1);

        Request();
        Ads.Skip();
        run.Run(1);
        Assert.Equal(["unpaid", "unpaid", "unpaid"], heard);
    }

    [Fact]
    public void A_second_request_ends_the_first_and_without_a_video_itself_too()
    {
        Request("first ");
        // Replaces the first request's callbacks and finds no video of its own. Finishing the
        // video that is still playing therefore pays neither of them.
        Assert.False(Request("second "));
        Ads.Finish();
        run.Run(1);

        Assert.Equal(["first unpaid", "second unpaid"], heard);
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_video()
    {
        Mediation.ShowRewardedVideo(Purpose.Spin, () => Request("second "), () => heard.Add("first unpaid"));
        // Loads another video while the first still plays, so that one can be ready when the paid
        // callback asks for it.
        Mediation.RequestRewardedVideo();
        run.Run(1);

        Ads.Finish();
        run.Run(1);
        Ads.Finish();
        run.Run(1);

        Assert.Equal(["second paid"], heard);
    }

    [Fact]
    public void Without_a_video_the_player_gets_an_alert_and_no_callback_runs()
    {
        Ads.RunDry();

        Mediation.ShowRewardedVideoIfAvailable(Purpose.Gold, () => heard.Add("paid"), () => heard.Add("unpaid"));

        Assert.Empty(heard);
        var alert = Assert.Single(run.Device.Native.CallsOf("showAlertDialog"));
        Assert.Equal(["Whoops!", GlobalConfig.noAdsMessage, "OK", null, null], alert);
    }

    [Fact]
    public void A_video_is_reported_under_its_purpose()
    {
        Mediation.ShowRewardedVideo(Purpose.VeskKing, null);
        Ads.Click();
        Ads.Finish();
        run.Run(1);

        Assert.Equal(
            ["rewarded_started reward_type=veskking", "rewarded_VeskKing_clicked", "rewarded_clicked",
                "rewarded_shown reward_type=veskking"],
            Sent.AppEvents);
        // The metrics carry the purpose in the event name, where the app events above use a
        // parameter. Clicks keep the capitals of the enum name, while starts and endings use lower
        // case.
        Assert.Equal(
            ["rewarded_started", "rewarded_veskking_started", "rewarded_VeskKing_clicked", "rewarded_clicked", "rewarded_shown",
                "rewarded_veskking_shown"],
            Sent.GameMetrics);
    }

    /// <summary>
    /// At 47 hours the 10th video still falls within 48 hours and the 15th within 72; at 49 the
    /// first limit has passed, and at 73 both have. The 20th and 30th have no limit.
    /// </summary>
    [Theory]
    [InlineData(47, "10th_rv_48 15th_rv_72 20th_rewarded 30th_rewarded")]
    [InlineData(49, "15th_rv_72 20th_rewarded 30th_rewarded")]
    [InlineData(73, "20th_rewarded 30th_rewarded")]
    public void Milestones_depend_on_the_count_and_the_hours_since_the_install(int hours, string expected)
    {
        run.StayAway(hours * 3600);

        for (var i = 0; i < 31; i++)
            WatchVideo();

        // Milestone names begin with a digit, which separates them from the other events of the 31
        // videos.
        Assert.Equal(expected, string.Join(' ', Sent.AppEvents.Where(line => char.IsDigit(line[0]))));
        Assert.Equal(31, Prefs.GetInt("_watch_video_count_"));
    }

    [Fact]
    public void The_listener_announces_only_changes_and_only_while_it_is_enabled()
    {
        List<bool> told = [];
        var listener = run.Add(new VideoListener { listener = told.Add });
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged);
        WatchVideo();
        listener.IsEnabled = false;
        WatchVideo();

        // The first true is the state on joining, and the dispatch without a change adds nothing.
        // The watched video then gives false while it is used up and true when the next has
        // loaded.
        Assert.Equal([true, false, true], told);
    }

    /// <summary>
    /// A dismissal always reports closed, and paid follows once the reward is in too, whichever
    /// comes first. A failed display reports closed and drops an earlier reward, so the later
    /// dismissal does nothing.
    /// </summary>
    [Theory]
    [InlineData("reward dismiss dismiss", "closed paid")]
    [InlineData("dismiss reward", "closed paid")]
    [InlineData("dismiss", "closed")]
    [InlineData("reward fail dismiss", "closed")]
    public void The_receiver_pays_once_it_has_both_reports_in_either_order(string reports, string expected)
    {
        var receiver = new Mediation.RewardReceiver();
        receiver.Setup(Purpose.Gold, () => heard.Add("paid"), () => heard.Add("closed"));

        foreach (var report in reports.Split(' '))
        {
            if (report == "reward")
                receiver.OnRewarded();
            else if (report == "dismiss")
                receiver.OnDismissed();
            else
                receiver.OnDisplayFailed();
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Returns whether a video was started. The name goes in front of the outcome, to tell several
    /// requests apart in heard.
    /// </summary>
    bool Request(string name = "") =>
        Mediation.ShowRewardedVideo(Purpose.Gold, () => heard.Add(name + "paid"), () => heard.Add(name + "unpaid"));
}
