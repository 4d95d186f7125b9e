/*
 * Compares what the bars, cards and buttons on the main screen show with the state of the world
 * behind them. Most tests start a TestGame in a small prepared town, change gold, experience or
 * the battle, run frames so that the screen catches up, and then read texts, fills and visibility
 * by node name. The helpers of HudPlay do part of that reading. Only the hidden trigger is tested
 * without a town, on a bare TestHost.
 */
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Tests.UI.HudPlay;

namespace Hollowmere.Tests.UI;

public sealed class BarTests
{
    [Fact]
    public void The_top_bar_is_right_in_every_frame_of_a_fight()
    {
        // Sets the experience needed for the first level to 10,000, the divisor used for the bar
        // below. The strong shop outlasts the fight.
        using var game = TestGame.Start(Towns.OneStrongShop.With(world => world.expFactor0 = 10_000));
        game.PressWhenShown("Fight");
        Assert.Equal(["lemonade-cart"], game.TextsOf("Target"));

        while (game.Battle.IsBattleBegan)
        {
            game.RunFrames();
            Assert.Equal([game.World.Gold.ToShortString()], game.TextsOf("Purse"));
            Assert.Equal(game.World.Xp / 10_000.0, FillOf("Xp"), 4);
            Assert.Equal(game.World.First.RatioHp, FillOf("Target"), 4);
        }
        // Neither full nor empty at the end, so the comparisons in the loop covered a fill that
        // really moved.
        Assert.InRange(FillOf("Target"), 0.01, 0.99);
    }

    /// <summary>
    /// The boundary lies between 999.9e66, which still fits, and 1e69, which is cut. The largest
    /// double is included because no amount may break the layout.
    /// </summary>
    [Theory]
    [InlineData(888.8e9, false)]
    [InlineData(999.9e66, false)]
    [InlineData(1e69, true)]
    [InlineData(1e100, true)]
    [InlineData(1e300, true)]
    [InlineData(double.MaxValue, true)]
    public void Any_amount_of_gold_keeps_to_its_counter(double gold, bool cut)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.World.AddGold(gold);
        game.RunFrames();
        var purse = Scenes.FindNode("Purse")!.RequireInChildren<Label>();
        // A colour of its own lets the painted letters be found in the camera's picture, so the
        // test measures what is drawn and not just the label's rectangle.
        purse.Color = PaintedLetters.Marker;

        var letters = PaintedLetters.Of(UIController.Instance.UICamera, PaintedLetters.Marker);

        Assert.Equal(new SecuredDouble(gold).ToShortString(), purse.Text);
        Assert.Equal(cut, purse.Overflows);
        // Cut text may reach right up to the edge and gets a tolerance of 1; text that fits gets
        // the margin worked out for its label.
        PaintedLetters.KeepTo(purse.RectNode.ScreenRect, letters, cut ? 1 : PaintedLetters.Margin(purse));
        Assert.False(PaintedLetters.Span(letters).Overlaps(((RectNode)Scenes.FindNode("Level")!).ScreenRect));
        // Cut, it shows how the amount begins, at the size of the smallest texts or near it.
        if (cut)
            Assert.Equal(purse.RectNode.ScreenRect.Min.X, PaintedLetters.Span(letters).Min.X, 2);
        Assert.InRange(purse.FittedSize, 0.9f * Look.SmallestText, 52);
    }

    [Fact]
    public void The_level_up_button_takes_the_place_of_the_full_bar_and_a_chosen_level_asks_for_a_rating()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        GlobalConfig.Instance.rateLevels = [3];
        // Runs for levels 1 and 2. The rating for level 3 must not be recorded before either step,
        // only after the second LevelUp has reached it.
        for (var level = 1; level < 3; level++)
        {
            Assert.Equal([$"Level {level}"], game.TextsOf("Level"));
            Assert.False(game.CanPress("Level Up") || GlobalConfig.HasRated(3));

            // Gives exactly the amount the level needs, so the button must appear at a full bar
            // and not only beyond it.
            game.World.AddXp(game.World.GetRequiredXpForLevel(level));
            game.RunFrames();
            Assert.True(game.CanPress("Level Up"));
            Assert.False(IsShown("Xp"));

            game.World.LevelUp();
            game.RunFrames();
        }
        Assert.True(GlobalConfig.HasRated(3));
    }

    [Fact]
    public void Diamonds_are_counted_as_they_come()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        Settings.AddDiamond(25);
        game.RunFrames();
        Assert.Equal(["25"], game.TextsOf("Diamonds"));
    }

    [Fact]
    public void The_attacked_business_shows_only_close_up_and_until_it_falls()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.RunUntil(EventType.BattleSetup);
        Assert.True(IsShown("Target") && IsShown("Out"));

        // Zooms away from the business, which hides its bar; starting the fight brings the close
        // view and the bar back.
        game.Press("Zoom");
        Assert.False(IsShown("Target") || IsShown("Out"));

        game.Press("Fight");
        Assert.True(IsShown("Target"));

        game.RunUntil(EventType.BusinessConquered);
        Assert.False(IsShown("Target"));
        Assert.True(IsShown("Victory"));
    }

    [Fact]
    public void A_card_turns_green_with_the_gold_and_buys_one_level_a_press()
    {
        using var game = TestGame.Start(Towns.OneWeakShop.With(
            world => world.UpgradableDataManager.gangsterDamageUpgradableData.maxLevel = 3));
        // One short of the price of 100, so the press must change nothing. The single sound
        // counted further down shows that it was silent too.
        game.World.AddGold(99);
        game.Press("Damage Card");
        Assert.True(IsGrey("Damage Card"));
        Assert.Equal(["damage", "Level 1", "100"], game.TextsOf("Damage Card"));

        game.World.AddGold(1);
        game.RunFrames();
        Assert.False(IsGrey("Damage Card"));

        game.Press("Damage Card");
        Assert.Equal(["damage", "Level 2", "180"], game.TextsOf("Damage Card"));
        // The purchase used up all 100 gold, so the other card turns grey as well.
        Assert.True(IsGrey("Damage Card") && IsGrey("Health Card"));
        Assert.Equal(1, game.TimesPlayed(Sounds.UpgradeButton));

        // Enough for the 180 of the last step. Level 3 is the maximum set above, and the price
        // gives way to Max.
        game.World.AddGold(1000);
        game.Press("Damage Card");
        Assert.Equal(["damage", "Level 3", "Max"], game.TextsOf("Damage Card"));
    }

    [Fact]
    public void The_gang_card_says_when_the_hideout_is_full_and_leads_to_its_upgrade()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.World.AddGold(10_000);
        game.Press("Gang Card");
        Assert.False(game.CanPress("Hideout Full"));

        // The second recruit fills the hideout, and only then can the notice be pressed.
        game.Press("Gang Card");
        game.Press("Hideout Full");
        Assert.NotNull(Scenes.Find<UpgradePopup>());

        // Upgrades the world directly, since the popup was only checked for opening. The notice
        // must go and the capacity rise to 4 without another press.
        game.World.UpgradableManager.GangsterCapacityUpgradable.Upgrade();
        game.RunFrames();
        Assert.False(IsShown("Hideout Full") || IsGrey("Gang Card"));
        Assert.Contains(" / 4", game.TextsOf("Gang Card"));
    }

    [Fact]
    public void The_badge_shows_for_an_affordable_upgrade_or_a_booster_of_a_conquered_business()
    {
        // A booster that costs nothing is affordable from the start, yet it must not light the
        // badge until its business is conquered.
        using var game = TestGame.Start(Towns.TwoBlocks.With(
            world => world.BoosterDataManager.boosterDatas[1].cost = new(Currency.CurrencyType.Gold, 0)));
        Assert.False(IsShown("Badge"));

        game.World.AddGold(100);
        game.RunFrames();
        Assert.True(IsShown("Badge"));

        game.World.SpendGold(100);
        game.RunFrames();
        Assert.False(IsShown("Badge"));

        // No gold is left here, so the badge can only come from the free booster.
        game.World.First.Conquer();
        game.RunFrames();
        Assert.True(IsShown("Badge"));
    }

    [Theory]
    [InlineData("Settings", typeof(SettingPopup))]
    [InlineData("Locations", typeof(LocationPopup))]
    [InlineData("Upgrades", typeof(UpgradePopup))]
    [InlineData("Level Up", typeof(LevelUpPopup))]
    [InlineData("Spin", typeof(SpinPopup))]
    public void Each_button_opens_its_popup(string button, Type popup)
    {
        using var game = TestGame.Start(Towns.OneStrongShop);
        // Enough experience for the Level Up button to exist; the other cases do not depend on it.
        game.World.AddXp(1e6);
        game.PressWhenShown("Fight");
        game.Press(button);
        Assert.IsType(popup, Scenes.Find<Popup>());
    }

    [Fact]
    public void The_hidden_trigger_takes_five_clicks_within_a_second()
    {
        using var run = new TestHost();
        var (clicks, firedAt) = (0, new List<int>());
        var trigger = new TapTapButton { onClick = () => firedAt.Add(clicks) };

        // The pause of 1.1 seconds after click 4 lets the first run lapse. Clicks 5 to 9 make five
        // in a row and fire at 9; the count then starts again, and 10 to 14 fire at 14.
        for (clicks = 1; clicks <= 14; clicks++)
        {
            trigger.OnPointerClick();
            run.Run(clicks == 4 ? 1.1 : 0.1);
        }
        Assert.Equal([9, 14], firedAt);
    }

    [Fact]
    public void The_debug_toggles_take_the_side_panels_and_the_spin_button_away_and_back()
    {
        using var game = StartSiege();
        // The offer is not there from the start, and a button that is missing anyway would prove
        // nothing about its toggle.
        game.RunUntil(() => game.CanPress("Damage Offer"));
        var ui = UIController.Instance;
        foreach (var (toggle, button) in new (Action, string)[]
            { (ui.ToggleLeft, "Gold Video"), (ui.ToggleRight, "Damage Offer"), (ui.ToggleSpin, "Spin") })
        {
            toggle();
            Assert.False(game.CanPress(button));
            toggle();
            Assert.True(game.CanPress(button));
        }
    }
}
