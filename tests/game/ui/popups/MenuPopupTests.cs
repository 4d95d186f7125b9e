/*
 * Drives the menu popups (upgrades, boosters, locations, settings, game information) through
 * presses and taps in a running game and reads back the texts they show. Most tests begin a small
 * town, open a popup with PopupPlay.Open, which waits until it has settled, and change the world
 * by a press or directly. The stored state is checked through a restart or a prepared preferences
 * file. The last test walks over all popups to see which ones bring the sponsor popup and an
 * interstitial.
 */
using System.Text;
using Hollowmere.Frame;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Tests.UI.PopupPlay;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Tests.UI;

public class MenuPopupTests
{
    [Fact]
    public void Every_gang_upgrade_of_the_popup_can_be_bought_and_tells_its_new_effect()
    {
        using var game = Begin(Towns.TwoBlocks);
        game.Open(Popups.ShowUpgradePopup);
        // The new game cannot afford an upgrade, so the button is grey until the gold below
        // arrives.
        Assert.True(IsGrey(nameof(UpgradePopup), "Buy"));
        game.World.AddGold(1e5);
        Assert.False(IsGrey(nameof(UpgradePopup), "Buy"));

        foreach (var row in Top!.Node.FindAllInChildren<FighterUpgradeItem>())
            game.Press($"{row.Node.Name}/Buy");

        // Each upgrade was bought once, from level 1 to level 2.
        Assert.All(game.World.UpgradableManager.upgradablesInPopup, upgrade => Assert.Equal(2, upgrade.CurrentLevel.Value));
        HashSet<string> effects =
        [
            "Room for 4 in the gang", "68.6 blows a minute", "25% of blows are critical", "Critical blows deal ×4",
            "Fights start by themselves",
        ];
        // The expected set comes first: its texts must all be shown, while prices and other labels
        // may be there too.
        Assert.Superset(effects, game.TextsOf(nameof(UpgradePopup)).ToHashSet());
    }

    [Fact]
    public void Boosters_appear_with_their_conquest_and_leave_when_bought()
    {
        using var game = Begin(Towns.TwoBlocks);
        game.Open(Popups.ShowUpgradePopup);
        game.Press("UpgradePopup/Boosters");
        Assert.Contains("The shelves are bare", game.TextsOf("BoosterPage"));

        game.World.First.Conquer();
        // 150 gold pays for cart-auto at 100 and leaves 50, so the second press cannot buy
        // cart-profit at 200.
        game.World.AddGold(150);
        game.RunFrames();
        Assert.Equal(["lemonade-cart", "cart-auto", "100", "lemonade-cart", "cart-profit", "200"], game.TextsOf("BoosterPage"));
        game.Press("Booster/Buy");
        game.Press("Booster/Buy");

        Assert.True(game.World.First.AutoCollect);
        Assert.Equal(50, game.World.Gold.Value);
        Assert.Equal(["lemonade-cart", "cart-profit", "200"], game.TextsOf("BoosterPage"));
    }

    [Fact]
    public void Five_boosters_are_offered_at_a_time_on_the_tab_that_was_left_open()
    {
        // Six boosters priced 1 to 6 gold, one more than the page shows, so a purchase has a sixth
        // to bring up.
        var cart = Towns.TwoBlocks.With(world => world.BoosterDataManager.boosterDatas =
        [
            .. Enumerable.Range(1, 6).Select(i =>
                Towns.Booster($"offer-{i}", world.Blocks[0].Businesses[0], BoostType.GoldMultiplier, 2, gold: i)),
        ]);
        using var game = Begin(cart);
        game.World.First.Conquer();
        game.World.AddGold(100);
        game.Open(Popups.ShowUpgradePopup);
        game.Press("UpgradePopup/Boosters");
        Assert.Equal(["offer-1", "offer-2", "offer-3", "offer-4", "offer-5"], Offered(game));

        game.Press("Booster/Buy");
        Assert.Equal(["offer-2", "offer-3", "offer-4", "offer-5", "offer-6"], Offered(game));

        game.Open(() => game.Press("UpgradePopup/Close"));
        // Bought behind the closed popup. Index 1 is offer-2, as the list still holds the bought
        // offer-1 at index 0.
        game.World.BoosterManager.Boosters[1].Purchase();
        game.Open(Popups.ShowUpgradePopup);

        // The page is read without pressing the Boosters tab again, which shows that the tab was
        // remembered.
        Assert.Equal(["offer-3", "offer-4", "offer-5", "offer-6"], Offered(game));
    }

    [Fact]
    public void A_double_click_on_a_booster_buys_it_alone_and_a_later_click_buys_the_one_that_moved_up()
    {
        var cart = Towns.TwoBlocks.With(world => world.BoosterDataManager.boosterDatas =
        [
            .. Enumerable.Range(1, 3).Select(i =>
                Towns.Booster($"offer-{i}", world.Blocks[0].Businesses[0], BoostType.GoldMultiplier, 2, gold: i)),
        ]);
        using var game = Begin(cart);
        game.World.First.Conquer();
        game.World.AddGold(100);
        game.Open(Popups.ShowUpgradePopup);
        game.Open(() => game.Press("UpgradePopup/Boosters"));
        // The point is kept because the next booster moves up under it after a purchase; a fresh
        // lookup would not show where a second click lands.
        var buy = game.PointOf("Booster/Buy");

        game.Tap(buy);
        // A tap 0.1 s after a purchase buys nothing, so offer-2 stays. After a further 0.5 s the
        // same point buys it.
        game.Run(0.1);
        game.Tap(buy);
        game.Run(0.5);
        Assert.Equal(["offer-2", "offer-3"], Offered(game));

        game.Tap(buy);
        Assert.Equal(["offer-3"], Offered(game));
    }

    [Fact]
    public void The_locations_follow_the_conquest()
    {
        using var game = Begin(Towns.TwoBlocks);
        game.Open(Popups.ShowLocationPopup);

        // Conquers while the popup is open, so the texts have to follow without reopening it: 1 of
        // 4 businesses in all, 1 of 2 in the first block.
        game.World.First.Conquer();

        Assert.Equal(
            ["1/4 businesses conquered", "cobble-row", "1/2", "the-docks", "0/2", "Locations"],
            game.TextsOf(nameof(LocationPopup)));
    }

    [Fact]
    public void A_switch_acts_at_once_and_is_remembered()
    {
        using var first = Begin(Towns.OneWeakShop);
        first.Open(Popups.ShowSettingPopup);
        first.Press("SettingPopup/Music");
        first.Press("SettingPopup/Vibrate");
        Assert.Equal((true, false), (SoundManager.Instance!.music.Mute, SoundManager.Instance.sfx.Mute));

        using var second = first.Restart();
        second.Open(Popups.ShowSettingPopup);

        Assert.False(Settings.VibrateEnabled);
        // Music and vibration were switched off and show their disable icon; the sound switch
        // between them was left alone.
        Assert.Equal([true, false, true], Scenes.FindAll<SettingElement>().Select(element => element.disableIcon.IsActive));
    }

    [Fact]
    public void The_settings_lead_to_the_game_information_and_back()
    {
        using var game = Begin(Towns.OneWeakShop);
        game.Open(Popups.ShowSettingPopup);
        game.Press("About");
        // With 0.5 s from Begin and 0.35 s from Open this makes about 3.95 s of play, still shown
        // as three whole seconds.
        game.Run(3.1);
        Assert.Contains("0:00:03", game.TextsOf(nameof(GameInfoPopup)));

        game.PressBack();
        game.Settle();

        Assert.True(game.CanPress("About"));
    }

    /// <summary>
    /// Not-a-number, infinite, negative and far too large values count as zero. 3e9 s is still
    /// accepted: 833333 hours make 2999998800 s, the remaining 1200 s are 20 minutes, and the 3 s
    /// come from the run itself.
    /// </summary>
    [Theory]
    [InlineData("NaN", 0, "0:00:03")]
    [InlineData("-Infinity", 0, "0:00:03")]
    [InlineData("Infinity", 0, "0:00:03")]
    [InlineData("1e30", 0, "0:00:03")]
    [InlineData("-5", 0, "0:00:03")]
    [InlineData("3600", 3600, "1:00:03")]
    [InlineData("3e9", 3e9, "833333:20:03")]
    public void An_impossible_stored_play_time_counts_as_none(string stored, float counted, string shown)
    {
        var device = new TestDevice();
        // Written before Begin, so that the game finds the value when it starts.
        device.Files.Contents[TestDevice.PathOf("preferences.json")] =
            Encoding.UTF8.GetBytes($$"""{"AnalyticsTimePlayed": ["float", "{{stored}}"]}""");
        using var game = Begin(Towns.OneWeakShop, device);

        game.Open(Popups.ShowSettingPopup);
        game.Press("About");
        game.Run(3.1);
        Assert.Contains(shown, game.TextsOf(nameof(GameInfoPopup)));

        game.StayAway(1);
        // The margin of 6 s covers the roughly 4 s played. Floats near 3e9 lie 256 apart, so in
        // that row both bounds round to 3e9 itself.
        Assert.InRange(Prefs.GetFloat("AnalyticsTimePlayed"), counted, counted + 6);
    }

    [Fact]
    public void The_backdrop_takes_the_presses_meant_for_the_bars_behind_a_popup()
    {
        using var game = Begin(Towns.OneWeakShop);
        // Looked up while nothing covers the button; the tap later goes to the bare point, where
        // the backdrop has to catch it.
        var upgrades = game.PointOf("Upgrades");
        game.Open(Popups.ShowLocationPopup);

        game.Tap(upgrades);
        game.Settle();

        Assert.IsType<LocationPopup>(Top);
        Assert.Equal(1, Popups.Container.PopupCount);
        Assert.False(game.CanPress("Settings"));
    }

    [Fact]
    public void Only_some_popups_are_followed_by_the_sponsor_and_an_interstitial()
    {
        using var game = Begin(Towns.OneWeakShop);
        var followed = new List<string>();

        foreach (var popup in Popups.popups.OfType<Popup>())
        {
            game.Device.Clock.Advance(120);
            game.Open(() => Popups.Show(popup, true, null, false, true));
            // The giant's popup is left by its refusal button, the others by one named Close.
            game.Open(() => game.Press(popup is BigBoyPopup ? "NoThanks" : $"{popup.Node.Name}/Close"));
            if (Scenes.Find<SponsorAdsPopup>() is null)
                continue;

            followed.Add(popup.Node.Name);
            // RunUntil returns the seconds it took: the interstitial follows the sponsor popup
            // after 1 to 1.5 s. It is finished and settled below, so that nothing covers the popup
            // of the next round.
            Assert.InRange(game.RunUntil(() => game.Device.Ads.Showing == AdKind.Interstitial), 1, 1.5);
            game.Device.Ads.Finish();
            game.Settle();
        }

        // Sorted by name, so the order of the popup list does not matter.
        Assert.Equal(["BigBoyPopup", "FairyPopup", "LevelUpPopup", "LocationPopup", "OfflinePopup", "UpgradePopup"],
            followed.Order());
    }

    /// <summary>
    /// Keeps the order of the page but drops prices and business names, which lack the prefix.
    /// </summary>
    static string[] Offered(TestGame game) => [.. game.TextsOf("BoosterPage").Where(text => text.StartsWith("offer-", StringComparison.Ordinal))];
}
