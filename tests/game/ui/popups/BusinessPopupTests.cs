/*
 * Checks the popup in which a conquered business is upgraded: its prices, the hold that keeps
 * buying, the milestone bar, the arrows and the blur behind it. Most tests start from
 * AtFirstBusiness, which conquers the first shop and opens its popup, and then add gold or raise
 * levels directly in the world. Single clicks use Press, while holds send the press and the
 * release separately with time run between them.
 */
using Hollowmere.Tests.Economy;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.UI;

public class BusinessPopupTests
{
    const string Name = nameof(BusinessPopup);
    const string Upgrade = $"{Name}/Upgrade";

    [Fact]
    public void A_click_buys_one_level_at_the_price_shown_as_soon_as_the_gold_is_there()
    {
        using var game = AtFirstBusiness();
        // Without the gold this press buys nothing; the popup must still say Level 1 below.
        game.Press(Upgrade);
        Assert.True(IsGrey(Name, "Upgrade"));

        game.World.AddGold(25);
        Assert.False(IsGrey(Name, "Upgrade"));
        game.World.PowerUpManager.CostReducer.Activate();
        // Looks only for these texts among all that the popup shows. The reducer halves the price
        // to 10, so 15 of the 25 gold remain after the purchase.
        Assert.Superset(new HashSet<string> { "Level 1", "$10", "-50%" }, game.TextsOf(Name).ToHashSet());
        game.Press(Upgrade);

        Assert.Equal(15, game.World.Gold.Value);
        Assert.Superset(new HashSet<string> { "Level 2", "$20" }, game.TextsOf(Name).ToHashSet());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Holding_keeps_upgrading_until_the_release_and_no_further(bool vibrates)
    {
        using var game = AtFirstBusiness();
        Settings.VibrateEnabled = vibrates;
        game.World.AddGold(1e9);
        var button = game.PointOf(Upgrade);

        game.Host.Input.Press(button);
        // Long enough for about ten purchases, while the gold is too plentiful to be what stops
        // them.
        game.Run(1.12);
        var held = game.World.First.CurrentLevel.Value;
        game.Host.Input.Release(button);
        game.Run(0.5);

        Assert.InRange(held, 10, 12);
        // The half second after the release must add no level.
        Assert.Equal(held, game.World.First.CurrentLevel.Value);
        Assert.Equal(vibrates, game.Device.Native.CallsOf("vibrate").Count > 0);
    }

    [Fact]
    public void A_hold_cut_short_by_a_pause_buys_no_more_and_the_next_click_buys_one()
    {
        using var game = AtFirstBusiness();
        game.World.AddGold(1e9);
        var button = game.PointOf(Upgrade);
        game.Host.Input.Press(button);
        game.Run(1);

        // The release happened while the game was away, so it comes late or not at all.
        game.StayAway(1);
        game.Host.Input.Release(Vector2.Zero);
        game.Run(1);
        var held = game.World.First.CurrentLevel.Value;
        game.Press(Upgrade);

        // The range is wide because only the hold before the pause should count; the click after
        // it must add exactly one.
        Assert.InRange(held, 5, 12);
        Assert.Equal(held + 1, game.World.First.CurrentLevel.Value);
    }

    [Fact]
    public void A_hold_without_the_gold_waits_without_a_tick_and_goes_on_when_the_gold_comes()
    {
        using var game = AtFirstBusiness();
        Settings.VibrateEnabled = true;
        // Empties the purse, so that the hold has nothing to spend.
        game.World.SpendGold(game.World.Gold);
        var button = game.PointOf(Upgrade);

        game.Host.Input.Press(button);
        game.Run(2);
        Assert.Equal(1, game.World.First.CurrentLevel.Value);
        Assert.Empty(game.Device.Native.CallsOf("vibrate"));

        game.World.AddGold(1e9);
        game.Run(0.5);
        game.Host.Input.Release(button);
        game.RunFrames();

        // Half a second buys about as many levels here as a fresh hold does in 1.12, so the time
        // spent waiting for gold counts towards the hold.
        Assert.InRange(game.World.First.CurrentLevel.Value, 9, 12);
        Assert.NotEmpty(game.Device.Native.CallsOf("vibrate"));
    }

    [Fact]
    public void The_next_milestone_rolls_in_and_the_last_one_hides_the_bar()
    {
        using var game = AtFirstBusiness();
        var popup = (BusinessPopup)Top!;
        Assert.Equal("x2 PROFIT", InView());

        game.World.First.RaiseTo(3);
        // Gives the next milestone time to roll into place.
        game.Run(0.7);
        Assert.Equal("x2 SPEED", InView());

        game.World.First.RaiseTo(100);
        Assert.False(popup.progress.IsActive);
        Assert.Contains("MAX", game.TextsOf(Name));

        // Takes the label that rests at the centre. Single throws if none or several are there, so
        // an unfinished roll fails as well.
        string InView() => popup.microDes.Single(text => text.RectNode.AnchoredPosition.Length() < 1).Text;
    }

    [Fact]
    public void The_arrows_step_only_to_conquered_neighbours()
    {
        using var game = AtFirstBusiness();
        // No neighbour is conquered yet, so both arrows must leave the first shop in view.
        game.Press($"{Name}/Next");
        game.Press($"{Name}/Previous");
        Assert.Contains("LEMONADE-CART", game.TextsOf(Name));

        var bakery = game.World.Businesses[1];
        bakery.Conquer();
        Assert.False(IsGrey(Name, "Next"));
        game.Press($"{Name}/Next");
        // Raises the shop that was left as well; the popup must follow only the bakery, at level 2
        // with its next milestone at 3.
        game.World.First.RaiseTo(3);
        bakery.RaiseTo(2);
        game.Run(0.7);

        Assert.Superset(new HashSet<string> { "BAKERY", "Level 2", "at level 3" }, game.TextsOf(Name).ToHashSet());
    }

    [Fact]
    public void A_tap_on_a_conquered_business_shows_it_above_its_popup_and_blurs_it_less_than_other_popups_do()
    {
        using var game = Begin(Towns.TwoBlocks);
        var shop = game.World.First;
        shop.Conquer();

        game.Tap(OnScreen());
        game.Run(1);

        Assert.Same(shop, Assert.IsType<BusinessPopup>(Top).Business);
        // Screen height grows upwards, so the shop must appear above the top edge of the title.
        Assert.True(OnScreen().Y > ((RectNode)Top.Node.FindNode("Title")!).ScreenRect.Max.Y);
        Assert.InRange(BlurWidth(), 1, 3);
        game.Open(Popups.ShowSettingPopup);
        Assert.Equal(4, BlurWidth());
        game.PressBack();
        game.Settle();
        // Closing the settings brings back the lighter blur of the business popup beneath.
        Assert.InRange(BlurWidth(), 1, 3);

        static float BlurWidth() => Camera.Main!.Effect!.Values.GetFloat(MaterialKey.Width);
        Vector2 OnScreen() => Camera.Main!.WorldToScreen(shop.View.Node.Position + Vector3.Up).XY;
    }

    /// <summary>
    /// The shop is conquered before its popup is opened, and its neighbours are left unconquered.
    /// </summary>
    static TestGame AtFirstBusiness()
    {
        var game = Begin(Towns.TwoBlocks);
        game.World.First.Conquer();
        game.Open(() => Popups.ShowBusinessPopup(game.World.First));
        return game;
    }
}
