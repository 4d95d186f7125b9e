/*
 * Tests the wheel of fortune from the spin to the fight that uses its prize, including quits,
 * pauses and covering popups at awkward moments. Rigged starts a game whose wheel can land on one
 * chosen sector, so each expected prize is known. Gold sectors pay into the world, the others
 * raise a multiplier for the coming fight. Saved reads the files afresh, as a new start would, and
 * the tests compare it with the running game: a save must hold either the gold or the spin, never
 * both.
 */
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Tests.Economy;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.UI;

public class WheelTests
{
    /// <summary>
    /// Inactive nodes are included because the wheel is also looked up while another popup hides
    /// it.
    /// </summary>
    static SpinPopup Wheel => Scenes.Find<SpinPopup>(includeInactive: true)!;

    [Theory]
    [InlineData(0, "x2 DAMAGE", 2, 1, 1, 0)]
    [InlineData(1, "300", 1, 1, 1, 300)]
    [InlineData(2, "x2 HP", 1, 2, 1, 0)]
    [InlineData(3, "x2 SPEED", 1, 1, 2, 0)]
    [InlineData(4, "1k", 1, 1, 1, 1000)]
    public void The_wheel_makes_its_turns_and_pays_the_sector_under_the_pointer(
        int sector, string label, double damage, double hp, double speed, double gold)
    {
        using var game = Rigged(sector);
        game.Open(Popups.ShowSpinPopup);
        game.Press("FreeSpin");
        var (turned, up) = (0f, Vector3.UnitY);
        game.RunUntil(() =>
        {
            // Arguments are evaluated from left to right, so the dot product compares the
            // direction of the last frame with the new one and stores the new one on the way.
            // Rounding can lift the product just above 1, for which Acos gives NaN; hence the Min.
            turned += float.RadiansToDegrees(MathF.Acos(Math.Min(1, Vector3.Dot(up, up = Wheel.spin.Up))));
            return Wheel.IsClosing;
        });

        Assert.InRange(turned, 4 * 360, 5.1 * 360);
        Assert.InRange(game.Audio.Played.Count(sound => sound.Clip == Sounds.Spin), 15, 30);
        // The pointer is at the top, so the winning item is the one whose own up direction points
        // highest.
        Assert.Equal(label, Wheel.items.MaxBy(item => item.Node.Up.Y)!.Node.RequireInChildren<Label>().Text);
        game.RunUntil(EventType.BattleSpin);
        // A pause credits gold whose coins are still flying, so the sum can be read without
        // waiting for them.
        game.StayAway(0);
        var world = game.World.Parameters;
        Assert.Equal<double>(
            [damage, hp, speed, gold],
            [world.SpinDamageMultiplier.Value, world.SpinHpMultiplier.Value, world.SpinSpeedMultiplier.Value, game.World.Gold]);
    }

    // Until that fight begins, a quit would lose the prize with it, so a save holds the spin instead.
    [Fact]
    public void A_prize_won_just_after_a_loss_is_kept_for_a_fight_with_a_recovered_gang()
    {
        using var game = Rigged(sector: 0);
        game.BeginFight();
        game.RunUntil(EventType.BattleLost);

        game.Open(Popups.ShowSpinPopup);
        game.Press("FreeSpin");
        game.RunUntil(EventType.BattleSpin);
        game.Run(1);
        game.StayAway(0);
        // Before the fight the file holds the spin while the running game counts it as used. Once
        // the fight has begun, the file gives it up too.
        Assert.Equal((false, true, false), (game.Battle.IsBattleBegan, Saved().FreeSpin, Settings.HadFreeSpin));
        game.RunUntil(() => game.Battle.IsBattleBegan);
        game.Run(1.5);
        game.StayAway(0);

        Assert.True(game.Battle.IsBattleBegan && game.Battle.PlayerGangViews[0].IsStanding);
        Assert.Equal((2, false), (game.World.Parameters.SpinDamageMultiplier.Value.Value, Saved().FreeSpin));
    }

    [Fact]
    public void A_spin_begun_during_the_opening_cannot_be_closed_or_spun_again()
    {
        using var game = Rigged(sector: 0);
        // Called without Open, which would wait for the opening to end; after 0.1 s the popup is
        // still on its way in.
        Popups.ShowSpinPopup();
        game.Run(0.1);
        game.Press("FreeSpin");
        game.Settle();

        // The video button, the close button and the back key must all do nothing while the wheel
        // turns.
        game.Press("VideoSpin");
        game.Press("SpinPopup/Close");
        game.PressBack();

        Assert.True(Wheel.IsOpen);
        Assert.Null(game.Device.Ads.Showing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.6)]
    public void A_covered_wheel_pays_and_closes_once_it_shows_again(double coveredAfter)
    {
        using var game = Rigged(sector: 0);
        game.Open(Popups.ShowSpinPopup);
        game.Press("FreeSpin");
        game.Run(coveredAfter);
        Popups.ShowSettingPopup();
        game.Run(2);
        // Two seconds are more than the rest of the spin needs, yet a covered wheel has not paid.
        Assert.Equal(1, game.World.Parameters.SpinDamageMultiplier.Value.Value);

        game.PressBack();
        game.RunUntil(EventType.BattleSpin, limitSeconds: 1);

        Assert.Equal(2, game.World.Parameters.SpinDamageMultiplier.Value.Value);
    }

    [Theory]
    [InlineData("back", 1)]
    [InlineData("skip", 1)]
    [InlineData("watch", 2)]
    public void A_later_spin_costs_a_whole_video_and_the_fight_starts_either_way(string choice, double damage)
    {
        using var game = Rigged(sector: 0);
        // Set before the popup opens, so that it comes up without the free button.
        Settings.HadFreeSpin = false;
        // Recording starts before the choice, so that a second start of the fight would be noticed
        // as well.
        var starts = Play.Record(EventType.BattleSpin);
        game.Open(Popups.ShowSpinPopup);
        Assert.False(game.CanPress("FreeSpin"));

        if (choice == "back")
            game.PressBack();
        else
            game.Press("VideoSpin");
        if (choice == "skip")
            game.Device.Ads.Skip();
        if (choice == "watch")
            game.Device.Ads.Finish();
        game.Run(2.5);

        Assert.Single(starts);
        Assert.Equal(damage, game.World.Parameters.SpinDamageMultiplier.Value.Value);
    }

    // Sector 4 is a gold one; sectors 0, 2 and 3 the damage, hp and speed bonuses. At 0.5 s the wheel turns; at 1.6 s it
    // waits to pay; at 1.9 s it has paid and is closing, and the fight has not begun.
    [Theory]
    [InlineData(4, "free", 0.5)]
    [InlineData(4, "video", 1.6)]
    [InlineData(4, "free", 1.9)]
    [InlineData(0, "free", 1.6)]
    [InlineData(0, "video", 0.5)]
    [InlineData(0, "free", 1.9)]
    [InlineData(2, "video", 1.9)]
    [InlineData(3, "free", 1.9)]
    public void A_spin_cut_short_by_quitting_leaves_its_gold_or_else_the_spin_itself(int sector, string paidWith, double quitAfter)
    {
        var gold = PrizeGold(sector);
        using var first = Rigged(sector);
        first.Open(Popups.ShowSpinPopup);
        if (paidWith == "free")
            first.Press("FreeSpin");
        else
            WatchForSpin(first);
        first.Run(quitAfter);
        // Guards the test's own timing: the quit has to fall while the wheel is showing and before
        // the fight.
        Assert.True(Wheel.Node.IsActiveInScene && !first.Battle.IsBattleBegan);

        using var game = first.Restart();

        // Gold is in the save even if the wheel was still turning. Other prizes return as a free
        // spin, also when a video had paid for it.
        Assert.Equal((gold, gold == 0), (game.World.Gold.Value, Settings.HadFreeSpin));
        // Rigged set the weights for the first game; the restarted one needs them before its own
        // spin.
        Rig(sector);
        game.Run(0.5);
        game.Open(Popups.ShowSpinPopup);
        if (gold > 0)
        {
            // The gold was the whole prize, so just the video spin is left.
            Assert.True(game.CanPress("VideoSpin") && !game.CanPress("FreeSpin"));
            return;
        }
        game.Press("FreeSpin");
        game.RunUntil(EventType.BattleSpin);
        Assert.Equal((2, false), (FightBonus(game, sector), Settings.HadFreeSpin));
    }

    [Theory]
    [InlineData(4, 0.5)]
    [InlineData(4, 1.6)]
    [InlineData(0, 0.5)]
    [InlineData(0, 1.6)]
    public void A_wheel_that_turns_on_after_pauses_pays_once_and_gives_no_spin_back(int sector, double pausedAfter)
    {
        var (gold, damage) = sector == 4 ? (1000, 1) : (0, 2);
        using var first = Rigged(sector);
        first.Open(Popups.ShowSpinPopup);
        first.Press("FreeSpin");
        first.Run(pausedAfter);
        // Two pauses in a row: the second must neither credit the gold again nor hand back the
        // spin.
        first.StayAway(1);
        first.StayAway(1);

        Assert.False(first.CanPress("FreeSpin"));
        first.RunUntil(EventType.BattleSpin);
        first.Run(CoinFlight);
        Assert.Equal(
            (gold, damage, false),
            (first.World.Gold.Value, first.World.Parameters.SpinDamageMultiplier.Value.Value, Settings.HadFreeSpin));
        // A gold prize sounds once for its coins although the pause has already credited it; a
        // damage prize has no coins.
        Assert.Equal(sector == 4 ? 1 : 0, first.TimesPlayed(Sounds.CollectCoin));
        Assert.Empty(TopUIEffect.Instance.goldAnchor.Children);

        using var game = first.Restart();

        Assert.Equal((gold, false), (game.World.Gold.Value, Settings.HadFreeSpin));
    }

    // Each frame is a moment at which the window could be closed or minimised, from the spin's start to the fight's.
    [Theory]
    [InlineData(0, "free")]
    [InlineData(0, "video")]
    [InlineData(1, "free")]
    [InlineData(2, "free")]
    [InlineData(3, "video")]
    [InlineData(4, "video")]
    public void At_every_moment_of_a_spin_a_save_holds_its_prize_or_the_spin_and_play_pays_it_once(int sector, string paidWith)
    {
        var gold = PrizeGold(sector);
        using var game = Rigged(sector);
        game.Open(Popups.ShowSpinPopup);
        if (paidWith == "free")
            game.Press("FreeSpin");
        else
            WatchForSpin(game);
        // After a video the spin takes a few frames to begin, and the saves are checked from that
        // point on.
        game.RunUntil(() => !Wheel.CanSpin, limitSeconds: 1);

        var stretch = game.RunUntil(() =>
        {
            game.StayAway(0);
            // Gold is in the file from the first frame of the spin. For the other sectors the file
            // holds the spin until the battle has begun and the prize is in use.
            Assert.Equal((gold, gold == 0 && !game.Battle.IsBattleBegan), Saved());
            Assert.False(Settings.HadFreeSpin);
            return game.Battle.IsBattleBegan;
        }, limitSeconds: 3);

        // The seconds from the start of the spin to the fight; the quit times up to 1.9 s used
        // above rely on them.
        Assert.InRange(stretch, 1.9, 2.2);
        Assert.Equal((gold, gold == 0 ? 2 : 1), (game.World.Gold.Value, FightBonus(game, sector)));
        if (gold == 0)
            return;

        // The first pause credited the gold, so the coins land empty. Blows have not paid any yet.
        game.Run(CoinFlight);
        Assert.Equal((gold, 1), (game.World.Gold.Value, game.TimesPlayed(Sounds.CollectCoin)));
    }

    [Fact]
    public void Sectors_come_up_by_their_weights()
    {
        using var run = new TestHost();
        double[] weights = [1, 0, 0, 0, 3];
        var wheel = new SpinItemManager { datas = [.. weights.Select(weight => new SpinItemData { probability = weight })] };

        var counts = Enumerable.Range(0, 1000).CountBy(_ => wheel.GetRandomItemIndex()).ToDictionary();

        Assert.Equal([0, 4], counts.Keys.Order());
        // Weight 3 of 4 in total makes 750 of 1000 draws expected. The spread is about 14, so a
        // margin of 50 leaves room for chance. Sectors of weight zero must not come up, which the
        // check of the keys shows.
        Assert.InRange(counts[4], 700, 800);
    }

    /// <summary>
    /// The amounts match the labels 300 and 1k of the two gold sectors; zero marks a sector that
    /// pays no gold.
    /// </summary>
    static double PrizeGold(int sector) => sector switch { 1 => 300, 4 => 1000, _ => 0 };

    // The multiplier that the sector raises for the fight. A gold sector raises none, so all three stay at 1.
    static double FightBonus(TestGame game, int sector)
    {
        var world = game.World.Parameters;
        var (damage, hp, speed) = (world.SpinDamageMultiplier.Value, world.SpinHpMultiplier.Value, world.SpinSpeedMultiplier.Value);
        return sector switch { 0 => damage, 2 => hp, 3 => speed, _ => Math.Max(damage, Math.Max(hp, speed)) };
    }

    // What a start after quitting now would find.
    static (double Gold, bool FreeSpin) Saved() => (
        new WorldDataStorage(Towns.SaveFile).Gold.Value,
        new SettingsDataStorage(Settings.FileName).GetBool(Settings.HAD_FREE_SPIN, true));

    static TestGame Rigged(int sector)
    {
        var game = Begin(Towns.OneStrongShop);
        Rig(sector);
        return game;
    }

    static void Rig(int sector)
    {
        // All weight lies on one sector, so the random choice can fall on no other.
        for (var i = 0; i < SpinPopup.Sectors; i++)
            SpinItemManager.Instance[i].probability = i == sector ? 1 : 0;
    }

    static void WatchForSpin(TestGame game)
    {
        Settings.HadFreeSpin = false;
        // The wheel is already open, so it must be told of the changed setting and given a frame
        // before the video button can be pressed.
        Wheel.TriggerChanged();
        game.RunFrames();
        game.Press("VideoSpin");
        // Returns without running further frames, so the caller's time counts from the end of the
        // video.
        game.Device.Ads.Finish();
    }
}
