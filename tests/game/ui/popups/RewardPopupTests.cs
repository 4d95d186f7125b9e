/*
 * Checks that offline, level-up and fairy rewards are paid once and in the right amount, however
 * the player leaves the popup. BackAfterAnHour and AtLevelUp each return a game with its popup
 * open, and PlayUpTo carries it to one of the Moment values. The game is then restarted, and
 * whatever is still owed is collected, so the total shows a lost or doubled payment. Gold is
 * compared after CoinFlight, when the coins have landed.
 */
using Hollowmere.Tests.Economy;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.UI;

public class RewardPopupTests
{
    /// <summary>
    /// One hour of absence pays 600, so the 900 and 1200 further down stand for one and a half and
    /// two hours.
    /// </summary>
    const double HourlyBonus = 600;
    const double FirstLevelBonus = 1000;

    public enum Moment
    {
        Open,
        Closing,
        CoinsFlying,
        DuringVideo,
        AfterVideo,
    }

    /// <summary>
    /// The number is the factor on the bonus: just a finished video triples it, and quitting during
    /// one leaves the single bonus to be collected.
    /// </summary>
    public static TheoryData<Moment, int> Quits => new()
    {
        { Moment.Open, 1 }, { Moment.Closing, 1 }, { Moment.CoinsFlying, 1 }, { Moment.DuringVideo, 1 }, { Moment.AfterVideo, 3 },
    };

    [Theory]
    [MemberData(nameof(Quits))]
    public void The_offline_bonus_is_paid_once_whenever_the_game_is_closed(Moment moment, int factor)
    {
        using var first = BackAfterAnHour();
        PlayUpTo(first, moment);

        using var second = first.Restart();
        second.Settle();
        // The popup returns if the bonus is still owed. If it was paid before the quit there is
        // nothing to press, and the gold must already be in the save.
        if (Top is OfflinePopup)
            second.Press("OfflinePopup/Collect");
        second.Run(CoinFlight);
        // The third start proves that the payment was saved and that no offer comes back.
        using var third = second.Restart();

        Assert.Null(Top);
        Assert.Equal(HourlyBonus * factor, third.World.Gold.Value);
    }

    [Theory]
    [MemberData(nameof(Quits))]
    public void A_level_up_is_neither_lost_nor_paid_twice_whenever_the_game_is_closed(Moment moment, int factor)
    {
        using var first = AtLevelUp();
        PlayUpTo(first, moment);

        using var second = first.Restart();
        // Still true if the quit came before the level-up was taken; collecting it now must give
        // the same total as the other path.
        if (second.World.CanUpLevel)
        {
            second.Open(Popups.ShowLevelUpPopup);
            second.Press("LevelUpPopup/Collect");
        }
        second.Run(CoinFlight);

        Assert.Equal((2, FirstLevelBonus * factor), (second.World.Level.Value, second.World.Gold.Value));
    }

    [Fact]
    public void Absences_add_up_in_the_open_popup_and_across_a_restart()
    {
        using var first = BackAfterAnHour();
        first.StayAway(1800);
        Assert.Contains("900", first.TextsOf("OfflinePopup"));

        using var second = first.Restart(secondsAway: 1800);
        second.Settle();

        // The new absence is added to the waiting offer and does not stack a second popup.
        Assert.Single(Popups.Container.Popups);
        Assert.Contains("While away for 2hrs", second.TextsOf("OfflinePopup"));
        Assert.Equal(1200, ((OfflinePopup)Top!).Bonus.Value);
    }

    [Fact]
    public void A_skipped_or_missing_video_leaves_the_offer_open()
    {
        using var game = AtLevelUp();
        game.Press("Triple");
        game.RunFrames(3);
        game.Device.Ads.Skip();
        game.Settle();
        game.Device.Ads.RunDry();
        game.Press("Triple");

        // Two failed attempts, one skipped and one without a video to show, bring one dialog in
        // all.
        Assert.Single(game.Device.Native.CallsOf("showAlertDialog"));
        Assert.True(game.CanPress("LevelUpPopup/Collect"));
        Assert.Equal(0, game.World.Gold.Value);
    }

    [Fact]
    public void A_reward_reported_after_the_popup_was_closed_makes_three_times_the_bonus_and_not_four()
    {
        using var game = AtLevelUp();
        // The reward arrives a second after the video, when the back key has already paid the
        // single bonus. It may then add two more, not three.
        game.Device.Ads.Lateness = 1;
        game.WatchVideo("Triple");
        game.PressBack();
        game.Run(1 + CoinFlight);

        Assert.Equal((2, 3 * FirstLevelBonus), (game.World.Level.Value, game.World.Gold.Value));
    }

    [Fact]
    public void The_fairy_pays_for_a_video_only()
    {
        using var game = Begin(Towns.TwoBlocks);
        game.Open(Popups.ShowFairyPopup);
        game.Press("NoThanks");
        game.Run(CoinFlight);
        Assert.Equal(0, game.World.Gold.Value);

        game.Open(Popups.ShowFairyPopup);
        game.WatchVideo("FairyPopup/Video");
        game.Run(CoinFlight);

        Assert.Null(Top);
        Assert.Equal(1000, game.World.Gold.Value);
    }

    // The cycle is so long that the cart collects nothing while the test plays.
    static TestGame BackAfterAnHour()
    {
        var game = Begin(Towns.TwoBlocks.With(world => world.Blocks[0].Businesses[0].collectDuration = 60));
        game.World.First.Conquer();
        // Conquest and automatic collection have to be in place before the absence for it to earn
        // anything.
        game.World.Boost("cart-auto");
        game.StayAway(3600);
        game.Settle();
        return game;
    }

    static TestGame AtLevelUp()
    {
        var game = Begin(Towns.TwoBlocks);
        // Exactly the experience that level 1 asks for, so one level-up is due and leads to level
        // 2.
        game.World.AddXp(game.World.GetRequiredXpForLevel(1));
        game.Open(Popups.ShowLevelUpPopup);
        return game;
    }

    static void PlayUpTo(TestGame game, Moment moment)
    {
        // Read before any press, as the popup may no longer be on top afterwards.
        var popup = Top!.Node.Name;
        if (moment is Moment.Closing or Moment.CoinsFlying)
            game.Press($"{popup}/Collect");
        // Long enough for the popup to close but far less than CoinFlight, so the coins are still
        // in the air.
        if (moment is Moment.CoinsFlying)
            game.Settle();
        if (moment is Moment.DuringVideo)
            game.Press($"{popup}/Triple");
        if (moment is Moment.AfterVideo)
            game.WatchVideo($"{popup}/Triple");
    }
}
