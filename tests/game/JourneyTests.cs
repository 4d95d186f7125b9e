/*
 * Plays one long session by pressing the screen, from the tutorial through upgrades, boosters,
 * wheel, videos and offers to a return after an hour away. The one test calls its steps in a fixed
 * order, and each step relies on the popup, gold and fight that the step before it left, so none
 * can be moved or run alone. They share the game field, which the restart replaces. Payments are
 * checked through GoldChangesDuring, which lists the single changes of gold while an action plays,
 * because the cart goes on earning meanwhile.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Tests.UI;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.HudPlay;
using static Hollowmere.Tests.UI.PopupPlay;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Tests;

/// <summary>A newcomer's first evening. The model is only ever read: whatever happens is done by pressing the screen.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Not readonly, because ComeBackAfterAnHour puts the restarted game here; the steps after it
    /// and Dispose then work on that one.
    /// </summary>
    TestGame game = TestGame.Start(new Town(CartAndFortress));

    double Gold => game.World.Gold;

    Business Cart => game.World.First;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_is_led_to_the_first_conquest_tries_everything_and_comes_back_to_a_bonus()
    {
        FollowTheTutorial();
        UpgradeTheCartAndEmptyItsTill();
        LevelUpWithAVideo();
        StrengthenTheGang();
        BuyBoosters();
        UnlockTheBakeryAndSpinForFree();
        WatchTheGoldVideo();
        TakeTheOffer("Damage");
        TakeTheOffer("Speed");
        SummonTheGiant();
        CatchTheFairy();
        SpinAgainForAVideo();
        SwitchTheMusicOff();
        ComeBackAfterAnHour();
        LetTheGangFightByItself();
    }

    // The bakery holds out while every offer comes by, and its blows pay nothing, so that each reward can be counted.
    static WorldData[] CartAndFortress()
    {
        // One defender with 150 hp falls within the tutorial. The bakery's has a million hp and
        // deals no damage, so that fight neither ends nor is lost during the later steps.
        var cart = Towns.Shop("lemonade-cart", Towns.Defenders(1, 150, 1));
        var bakery = Towns.Shop("bakery", Towns.Defenders(1, 1e6, 0));
        (bakery.goldPerHp, bakery.xpPerHp) = (0, 0);
        var world = Towns.World(Towns.Block("cobble-row", cart, bakery));
        world.BoosterDataManager.boosterDatas =
        [
            Towns.Booster("cart-auto", cart, BoostType.AutoCollect, 1, gold: 100),
            Towns.Booster("cart-profit", cart, BoostType.GoldMultiplier, 3, gold: 200),
        ];
        return [world];
    }

    void FollowTheTutorial()
    {
        WaitForHint("Send in your gang");
        game.Tap(Fingertip);
        Assert.True(game.Battle.IsBattleBegan);

        WaitForHint("speed up");
        game.Tap(Fingertip);

        WaitForHint("The shop is yours");
        Assert.True(Cart.Conquered);
        game.Open(() => game.Tap(Fingertip));
        Assert.Contains("LEMONADE-CART", game.TextsOf(nameof(BusinessPopup)));
        Assert.Empty(Hint(game));
    }

    void UpgradeTheCartAndEmptyItsTill()
    {
        AssertCosts(20, "BusinessPopup/Upgrade");
        Assert.Contains("Level 2", game.TextsOf(nameof(BusinessPopup)));
        Choose("BusinessPopup/Close");

        var before = Gold;
        game.PressWhenShown("Sign/Collect");
        // The till's 20 is also the base of the boosted payment that BuyBoosters expects.
        Assert.Equal(before + 20, Gold);
    }

    void LevelUpWithAVideo()
    {
        Choose("Level Up");
        AssertVideoPays(3000, "LevelUpPopup/Triple");
        Assert.Equal(["Level 2"], game.TextsOf("Xp"));
    }

    void StrengthenTheGang()
    {
        AssertCosts(100, "Gang Card");
        AssertCosts(100, "Damage Card");
        AssertCosts(100, "Health Card");
        // The Gang Card bought a second member; the other two cards add nobody.
        Assert.Equal(2, game.Battle.PlayerGangViews.Count);

        Choose("Upgrades");
        foreach (var row in new[] { "Capacity", "Speed", "CriticalChance", "CriticalMultiplier" })
            AssertCosts(100, $"Gangster{row}Upgradable/Buy");
    }

    void BuyBoosters()
    {
        Choose("UpgradePopup/Boosters");
        AssertCosts(100, "Booster/Buy");

        // The next row has moved up under the pointer: a click at once would be the second of a double-click.
        game.Run(0.5);
        AssertCosts(200, "Booster/Buy");
        Assert.Contains("The shelves are bare", game.TextsOf("BoosterPage"));
        Choose("UpgradePopup/Close");

        var before = Gold;
        // Nothing is pressed here: the first booster collects by itself and the second triples the
        // till's 20, which makes 60. The run stops at the first rise, so just one payment is
        // counted.
        game.RunUntil(() => Gold > before, limitSeconds: 6);
        Assert.Equal(before + 60, Gold);
    }

    void UnlockTheBakeryAndSpinForFree()
    {
        game.PressWhenShown("Next");

        // It comes up where Next was: a click at once would be the second of a double-click.
        game.Run(0.5);
        game.PressWhenShown("Unlock");
        game.Settle();
        // Unlocking brings up the wheel first. The fight begins only once the wheel has closed,
        // which AssertWheelPays waits for.
        Assert.False(game.Battle.IsBattleBegan);

        AssertWheelPays(() => game.Press("FreeSpin"));
        Assert.Equal(["bakery"], game.TextsOf("Target"));
    }

    void WatchTheGoldVideo()
    {
        game.TakeOffer("Gold Video");
        game.FinishVideo();
        // The prefix fits 04:50 to 04:59, so the few seconds that pass after the video do not
        // matter.
        Assert.StartsWith("04:5", game.TextsOf("Gold Clock")[0]);
    }

    void TakeTheOffer(string boost)
    {
        // One that is up already may be about to go.
        game.RunUntil(() => !game.CanPress($"{boost} Offer"));
        game.TakeOffer($"{boost} Offer");
        game.FinishVideo();
        Assert.True(IsShown($"{boost} Badge") && IsShown($"{boost} Clock"));
    }

    void SummonTheGiant()
    {
        var bakery = game.World.CurrentBusiness;
        // Both are read before the offer is taken, since the gang keeps hitting the bakery while
        // the giant is summoned.
        var (before, total) = (bakery.RemainHp.Value, bakery.TotalHp.Value);
        game.TakeOffer("Giant Offer");
        game.Settle();

        game.WatchVideo("BigBoyPopup/Summon");
        game.RunUntil(() => game.Battle.Giant.IsDisable);

        // A range, because the gang's own blows are in the difference too. The lower bound asks
        // for a twentieth of the bakery's total hp.
        Assert.InRange(before - bakery.RemainHp.Value, 0.05 * total, total);
    }

    void CatchTheFairy()
    {
        game.Open(game.CatchFairy);
        // The bonus is an argument, so it is read from the open popup before the video plays and
        // closes it.
        AssertVideoPays(Assert.IsType<FairyPopup>(Top).BonusValue, "FairyPopup/Video");
    }

    void SpinAgainForAVideo()
    {
        game.RunUntil(() => game.CanPress("Spin"));
        Choose("Spin");
        // The free spin was used up at the unlocking, so this time the video is the only way to
        // spin.
        Assert.False(game.CanPress("FreeSpin"));
        AssertWheelPays(() => game.WatchVideo("VideoSpin"));
    }

    void SwitchTheMusicOff()
    {
        Choose("Settings");
        Choose("SettingPopup/Music");
        Assert.True(SoundManager.Instance!.music.Mute);
        Choose("About");
        Choose("GameInfoPopup/Close");
        Choose("SettingPopup/Close");
        Assert.Null(Top);
    }

    void ComeBackAfterAnHour()
    {
        // Taken from the old game, to compare with what the restarted one has loaded.
        var (gold, bakeryHp) = (Gold, game.World.CurrentBusiness.RatioHp.Value);

        game = game.Restart(secondsAway: 3600);
        game.Settle();

        // The hour's earnings are not in the purse yet; they wait for an answer to the offline
        // popup.
        Assert.Equal(gold, Gold);
        Assert.Equal(bakeryHp, game.World.CurrentBusiness.RatioHp, 6);
        Assert.True(SoundManager.Instance!.music.Mute);
        Assert.Contains("While away for 1hr", game.TextsOf(nameof(OfflinePopup)));
        // That is 10,800 gold for the 3,600 seconds given to Restart, or three a second once the
        // video has been watched.
        AssertVideoPays(3 * 3600, "OfflinePopup/Triple");
        Assert.Equal(["Level 2"], game.TextsOf("Xp"));
        Assert.Contains("Level 2", game.TextsOf("Damage Card"));
    }

    void LetTheGangFightByItself()
    {
        game.RunUntil(() => game.CanPress("Fight"));
        Assert.Empty(Hint(game));

        Choose("Upgrades");
        AssertCosts(100, "GangsterAutoFightUpgradable/Buy");

        // Nobody pressed Fight: buying the automatic fight is enough to begin one.
        Assert.True(game.Battle.IsBattleBegan);
    }

    /// <summary>Presses a button, and waits for whatever popup that opens or closes.</summary>
    void Choose(string button) => game.Open(() => game.Press(button));

    void WaitForHint(string words) => game.RunUntil(() => Hint(game).Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Looks for the price among the changes instead of comparing the whole list, as a payment from
    /// the cart may stand beside it.
    /// </summary>
    void AssertCosts(double price, string button) => Assert.Contains(-price, GoldChangesDuring(() => game.Press(button)));

    void AssertVideoPays(double gold, string button)
    {
        var changes = GoldChangesDuring(() =>
        {
            game.WatchVideo(button);
            // The listener goes when this action returns, so the run lasts until the coins have
            // landed; a later change would be missed.
            game.Run(CoinFlight);
        });
        // Exactly one change must equal the reward. Other amounts may come in between, but a
        // reward paid twice fails.
        Assert.Single(changes, gold);
        Assert.Null(Top);
    }

    void AssertWheelPays(Action spin)
    {
        // Kept from the start, because the popup is gone from Top by the time its sectors are
        // examined.
        var wheel = Assert.IsType<SpinPopup>(Top);
        var badgesBefore = Badges();
        var changes = GoldChangesDuring(() =>
        {
            spin();
            game.RunUntil(() => Top is null && game.Battle.IsBattleBegan, limitSeconds: 3);
            game.Run(CoinFlight);
        });

        // The sector whose up direction points highest is the one that stopped at the top of the
        // wheel, and so the prize.
        var prize = wheel.items.MaxBy(sector => sector.Node.Up.Y)!.Data!;
        // Gold is found by its rounded amount. Any other prize is a boost, which shows only as a
        // change in the badges' texts.
        if (prize.type == SpinItemData.SpinItemType.Gold)
            Assert.Contains(prize.BonusValue.Round().Value, changes);
        else
            Assert.NotEqual(badgesBefore, Badges());

        string[] Badges() => [.. game.TextsOf("Damage Badge"), .. game.TextsOf("Speed Badge"), .. game.TextsOf("Health Badge")];
    }

    /// <summary>Each change on its own, because the cart pays in between.</summary>
    List<double> GoldChangesDuring(Action play)
    {
        // The first change is measured from the gold at this moment, and each later one from the
        // change before: 500, 400, 420 gives -100 and 20.
        var (changes, last) = (new List<double>(), Gold);
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, Note, 0);
        play();
        EventDispatcher.Instance.RemoveListener(EventType.GoldChanged, Note);
        return changes;

        void Note(EventType type, object? data)
        {
            changes.Add(Gold - last);
            last = Gold;
        }
    }
}
