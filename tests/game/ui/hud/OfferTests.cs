/*
 * Checks the offers that come up during play: video power-ups, the gold video, the giant, the
 * fairy and the sponsor overlay. Most tests open with StartSiege, whose second fight lasts long
 * enough for offers to come and go, and then steer the simulated ads with FinishVideo, SkipVideo
 * or RunDry. Results are read from badges, clocks, popups and logged events. An offer can be
 * pressed before it answers, so TakeOffer waits a second where a plain Press is meant to have no
 * effect.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Tests.Economy;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.HudPlay;

namespace Hollowmere.Tests.UI;

public sealed class OfferTests
{
    static readonly string[] Offers = ["Damage Offer", "Speed Offer", "Giant Offer"];

    /// <summary>
    /// She counts as flying while she is below a height of 5. The FlyContainer must be in the
    /// scene, even when she is hidden.
    /// </summary>
    static bool FairyFlies => Scenes.Find<FlyContainer>()!.Node.Position.Y < 5;

    [Fact]
    public void Nothing_is_offered_before_the_first_conquest()
    {
        // The only shop has a harmless defender with a million health, so the fight outlasts the
        // 100 seconds and no conquest happens.
        using var game = TestGame.Start(new Town(() =>
            [Towns.World(Towns.Block("cobble-row", Towns.Shop("bakery", Towns.Defenders(1, 1e6, 0))))]));
        game.PressWhenShown("Fight");
        AssertNoOfferFor(game, seconds: 100);
    }

    [Fact]
    public void Nothing_is_offered_without_a_video()
    {
        using var game = StartSiege();
        game.Device.Ads.RunDry();
        // Tells the game at once that videos have run out.
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged);
        AssertNoOfferFor(game, seconds: 100);
    }

    [Theory]
    [InlineData("Damage")]
    [InlineData("Speed")]
    public void A_watched_offer_starts_its_power_up_and_stays_away_while_that_runs(string boost)
    {
        using var game = StartSiege();
        game.TakeOffer($"{boost} Offer");
        game.SkipVideo();
        // A skipped video gives no power-up and still sends the offer away, so the next TakeOffer
        // waits for it to come round again.
        Assert.False(IsShown($"{boost} Badge") || IsShown($"{boost} Clock") || game.CanPress($"{boost} Offer"));

        game.TakeOffer($"{boost} Offer");
        game.FinishVideo();
        Assert.Contains($"rewarded_shown reward_type={boost.ToLowerInvariant()}", game.Device.Analytics.AppEvents);
        Assert.Equal(["×2"], game.TextsOf($"{boost} Badge"));
        // Matches 04:50 to 04:59, since the clock has already run for a second or two after the
        // video.
        Assert.StartsWith("04:5", game.TextsOf($"{boost} Clock")[0]);
        Assert.Equal(1, game.TimesPlayed(Sounds.PowerupSuccess));

        // The power-up takes up nearly 300 of these seconds; the rest is the wait before the offer
        // returns.
        Assert.InRange(game.RunUntil(() => game.CanPress($"{boost} Offer"), 400), 315, 360);
        Assert.False(IsShown($"{boost} Badge") || IsShown($"{boost} Clock"));
    }

    [Fact]
    public void An_offer_that_is_left_alone_goes_after_fifteen_seconds_in_view()
    {
        using var game = StartSiege();
        game.RunUntil(() => game.CanPress("Damage Offer"));
        // Pressed the moment it comes within reach, the offer is still moving and must not open a
        // video.
        game.Press("Damage Offer");
        Assert.Null(game.Device.Ads.Showing);

        // The gold video covers the screen for 30 seconds, twice the offer's life. The offer must
        // still last its full 15 seconds afterwards, so time behind a video does not count.
        game.Press("Gold Video");
        game.Run(30);
        game.Device.Ads.Skip();

        Assert.InRange(game.RunUntil(() => !game.CanPress("Damage Offer")), 15, 16.2);
    }

    [Fact]
    public void Badges_show_the_multiplier_in_force_and_the_wheel_hides_while_its_bonus_lasts()
    {
        using var game = StartSiege();
        var (spin, video) = (game.World.Parameters, game.World.PowerUpManager);
        // A bonus of 1.1 is too small to earn a badge or to hide the wheel.
        spin.SpinDamageMultiplier.Value = spin.SpinHpMultiplier.Value = 1.1;
        Assert.False(IsShown("Damage Badge") || IsShown("Health Badge"));
        Assert.True(game.CanPress("Spin"));

        spin.SpinDamageMultiplier.Value = spin.SpinHpMultiplier.Value = 2;
        Assert.Equal(["×2"], game.TextsOf("Damage Badge"));
        Assert.Equal(["×2"], game.TextsOf("Health Badge"));
        Assert.False(game.CanPress("Spin"));

        video.VideoDamage.Activate();
        // The wheel's ×2 and the video's ×2 add up to ×3 rather than multiplying to ×4, yet IsX4
        // is the flag that is set.
        Assert.Equal(["×3"], game.TextsOf("Damage Badge"));
        Assert.True(Scenes.Find<DamageButton>() is { IsX4: true, IsX2: false });
    }

    [Fact]
    public void Running_power_ups_are_back_in_view_after_a_restart_without_their_fanfare()
    {
        using var before = TestGame.Start(Towns.OneWeakShop);
        before.World.PowerUpManager.VideoSpeed.Activate();
        before.World.PowerUpManager.VideoGold.Activate();

        using var game = before.Restart(secondsAway: 60);

        Assert.Equal(["×2"], game.TextsOf("Speed Badge"));
        game.Run(1.5);
        // The 60 seconds away count against the power-up, so a clock that began at five minutes
        // now reads 03:50 to 03:59.
        Assert.StartsWith("03:5", game.TextsOf("Speed Clock")[0]);
        Assert.StartsWith("03:5", game.TextsOf("Gold Clock")[0]);
        Assert.Equal(0, game.TimesPlayed(Sounds.PowerupSuccess));
    }

    [Fact]
    public void The_gold_video_adds_the_minutes_that_it_offers_until_it_can_be_extended_no_more()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var gold = game.World.PowerUpManager.VideoGold;
        game.TakeOffer("Gold Video");
        game.SkipVideo();
        Assert.False(gold.Activated);

        // The steps add up to 60 minutes, after which the button can no longer be pressed.
        foreach (var minutes in new[] { 5, 15, 20, 20 })
        {
            // Measures from zero when no bonus is running, so that the first video's gain is
            // counted in full.
            var before = Math.Max(0, gold.Remaining);
            Assert.Equal([$"+{minutes} min", "×3 gold"], game.TextsOf("Gold Video"));

            game.TakeOffer("Gold Video");
            game.FinishVideo();
            Assert.Equal("rewarded_shown reward_type=gold", game.Device.Analytics.AppEvents.Last(IsReward));

            // The bonus runs down while the offer and the video are played through, which takes up
            // to 4 seconds. The second video, for example, must add between 896 and 900.
            Assert.InRange(gold.Remaining.Value - before, minutes * 60 - 4, minutes * 60);
            var (clock, button) = ((RectNode)Scenes.FindNode("Gold Clock")!, (RectNode)Scenes.FindNode("Gold Video")!);
            Assert.True(clock.ScreenRect.Min.X > 0 && !clock.ScreenRect.Overlaps(button.ScreenRect));
        }
        Assert.False(game.CanPress("Gold Video"));

        // An hour uses up the whole bonus, so the button may return.
        game.Device.Clock.Advance(3600);
        game.RunUntil(() => game.CanPress("Gold Video"), 2);
    }

    [Fact]
    public void A_button_whose_video_has_gone_apologises()
    {
        using var game = StartSiege();
        game.RunUntil(() => game.CanPress("Damage Offer"));
        // Unlike the test without videos, no availability event is sent here, so the buttons stay
        // and a press finds nothing to show.
        game.Device.Ads.RunDry();

        game.TakeOffer("Damage Offer");
        game.TakeOffer("Gold Video");

        // One apology for each of the two presses, and neither button is used up by it.
        Assert.Equal(2, game.Device.Native.Calls.Count(call => call.Arguments.Contains(GlobalConfig.noAdsTitle)));
        Assert.True(game.CanPress("Damage Offer") && game.CanPress("Gold Video"));
    }

    [Fact]
    public void A_video_button_calls_back_only_for_a_video_watched_to_its_end()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var rewards = 0;
        // Builds a bare button with its own press area and puts it on the HUD canvas, so that the
        // handler is tested apart from any real offer.
        new RectNode("Watch").Sized(200, 200)
            .With(new HitArea(), new VideoHandler { adType = Mediation.VideoHandler.Type.Gold, onComplete = () => rewards++ })
            .SetParent(Scenes.FindNode(Hud.CanvasName));

        game.TakeOffer("Watch");
        game.SkipVideo();
        Assert.Equal(0, rewards);

        game.Press("Watch");
        game.FinishVideo();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_giant_drops_by_with_his_button_which_goes_when_the_fight_does()
    {
        using var game = StartSiege();
        game.RunUntil(() => IsShown("Giant Offer"));
        Assert.InRange(GameTime.Now, 30, 61);
        Assert.False(UIController.Instance.MainUi.BigBoyController.King!.IsDisable);
        Assert.Equal(1, game.TimesPlayed(Sounds.LightVeskEnter));

        game.PressWhenShown("Giant Offer");
        // The first press comes too early and opens nothing; the second, a second later, opens the
        // popup.
        Assert.Null(Scenes.Find<BigBoyPopup>());
        game.TakeOffer("Giant Offer");
        Assert.NotNull(Scenes.Find<BigBoyPopup>());

        game.PressBack();
        // Leaves the shop one point of health, so that the next blows end a fight that would
        // otherwise last for hours.
        game.World.CurrentBusiness.Gangsters[0].Hit(game.World.CurrentBusiness.RemainHp - 1);
        game.RunUntil(() => !game.Battle.IsBattleBegan);
        // The giant's button stops answering as soon as the fight ends, though it may take up to
        // 1.5 seconds more to leave the screen.
        Assert.False(IsShown("Spin") || Scenes.Find<BigBoyUI>()!.Clickable);
        game.RunUntil(() => !IsShown("Giant Offer"), 1.5);
    }

    [Fact]
    public void The_giant_can_also_be_offered_on_the_timer_of_a_video_offer()
    {
        using var game = StartSiege();
        var tile = new RectNode("Tile");
        // Equal bounds leave no room for chance, so the wait must be 2 seconds.
        var timer = new VideoCooldownButton { container = tile, progress = new Image(), MinFrequency = 2, MaxFrequency = 2 };
        var button = new BigBoyButton { cooldownButton = timer };
        Scenes.Add(new RectNode("Column").Holding(tile.With(timer, timer.progress, button)));
        button.Init();
        button.OnAdChanged(true);

        var waited = game.RunUntil(() =>
        {
            // The test advances the timer itself, each time the condition is checked.
            button.UpdateTime();
            return timer.Showing;
        });
        game.Run(1);
        button.OnClick();

        Assert.Equal(2, waited, 0.1);
        Assert.False(timer.Showing);
        Assert.NotNull(Scenes.Find<BigBoyPopup>());
    }

    [Fact]
    public void A_video_switch_shows_whether_a_video_is_ready_each_time_that_it_appears()
    {
        using var game = PopupPlay.Begin(Towns.OneWeakShop);
        var sign = new Label(Look.Plain, 40);
        var node = Scenes.Add(new Node("Switch").With(new VideoButton
        {
            bindOnEnable = true,
            onStates = [Wiring.Sets(sign, nameof(Label.Text), "Watch")],
            offStates = [Wiring.Sets(sign, nameof(Label.Text), "Later")],
        }));
        Assert.Equal("Watch", sign.Text);

        // Hiding and showing the node makes the switch look again. No event is sent when the
        // videos run out, so the new text can only come from its appearing.
        node.IsActive = false;
        game.Device.Ads.RunDry();
        node.IsActive = true;

        Assert.Equal("Later", sign.Text);
    }

    [Fact]
    public void A_fairy_who_finds_no_video_ready_waits_as_long_again()
    {
        double wait;
        // Measures the fairy's first wait in a game of its own. The comparison below relies on the
        // second game having the same wait.
        using (var ready = TestGame.Start(Towns.OneWeakShop))
        {
            ready.World.First.Conquer();
            wait = ready.RunUntil(() => FairyFlies);
        }

        using var game = TestGame.Start(Towns.OneWeakShop);
        game.World.First.Conquer();
        game.Device.Ads.RunDry();
        // Goes one second past her due time with no video to be had; after that, videos load
        // again.
        game.Run(wait + 1);
        game.Device.Ads.FailsLoads = false;

        // If the wait were 70 seconds, 71 would have passed here and she should come 69 later, 140
        // in all.
        Assert.Equal(2 * wait, wait + 1 + game.RunUntil(() => FairyFlies), 0.05);
    }

    [Fact]
    public void The_fairy_drifts_past_now_and_then_and_is_caught_unless_the_interface_covers_her()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var fairy = Scenes.Find<FlyContainer>()!;
        game.World.First.Conquer();
        Assert.InRange(game.RunUntil(() => FairyFlies), 59.9, 90.1);

        // This low she is behind the interface at the bottom, so the tap must not catch her and
        // she flies on out of view.
        game.RunUntil(() => fairy.Node.Position.Y < -4.8);
        game.Tap(PointOn(fairy));
        Assert.Null(Scenes.Find<FairyPopup>());
        Assert.InRange(game.RunUntil(() => !FairyFlies), 2.2, 2.6);

        game.CatchFairy();
        Assert.NotNull(Scenes.Find<FairyPopup>());
        Assert.False(FairyFlies);
    }

    [Fact]
    public void The_fairy_sways_across_a_quarter_of_the_screen_on_either_side_whatever_its_width()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var fairy = Scenes.Find<FlyContainer>()!;
        foreach (var (width, height) in new[] { (540, 960), (720, 960) })
        {
            Display.Current.Resize(width, height);
            game.RunFrames();
            // Shows her at once instead of after a wait of a minute or more.
            fairy.ForceShowFairyEditor();
            var farthest = 0f;
            // Looks at every one of 120 frames, so that the widest point of the sway is among
            // them.
            for (var frame = 0; frame < 120; frame++)
            {
                game.RunFrames();
                farthest = Math.Max(farthest, Math.Abs(fairy.Node.LocalPosition.X));
            }
            fairy.Hide();

            Assert.Equal(fairy.cam.ViewSizeAt(0).X / 4, farthest, 0.02);
        }
    }

    [Fact]
    public void The_sponsor_overlay_takes_all_presses_until_it_goes()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        SponsorAdController.Instance!.Show();
        game.RunFrames();
        Assert.False(game.CanPress("Settings"));

        game.Run(2);
        Assert.True(game.CanPress("Settings"));
    }

    /// <summary>
    /// Lets the gold test find the latest reward event even if other events were logged after it.
    /// </summary>
    static bool IsReward(string analyticsEvent) => analyticsEvent.StartsWith("rewarded_shown", StringComparison.Ordinal);

    static void AssertNoOfferFor(TestGame game, int seconds)
    {
        // A look once a second is enough, because an offer left alone stays in view for about
        // fifteen.
        for (var second = 0; second < seconds; second++)
        {
            game.Run(1);
            Assert.DoesNotContain(Offers, game.CanPress);
            Assert.False(FairyFlies);
        }
    }
}
