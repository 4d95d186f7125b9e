/*
 * Plays the opening fights of small towns and checks which battle button can be pressed at each
 * stage. A test starts its own TestGame, runs it to a battle event, presses buttons by node name
 * and then reads Shown, which filters the three battle buttons through CanPress. The steps follow
 * the order of play: Fight, win, Next, Unlock, then the wheel, whose closing begins the next
 * fight. Zooming and auto fight are tested as other ways through the same sequence.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.HudPlay;

namespace Hollowmere.Tests.UI;

public sealed class BattleButtonTests
{
    /// <summary>
    /// Shown keeps this order in its result, so an expected list that named two buttons would have
    /// to follow it.
    /// </summary>
    static readonly string[] Buttons = ["Fight", "Unlock", "Next"];

    [Fact]
    public void One_button_at_a_time_leads_from_the_first_fight_into_the_second()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        Assert.Empty(Shown(game));

        game.RunUntil(EventType.BattleSetup);
        Assert.Equal(["Fight"], Shown(game));

        game.Press("Fight");
        Assert.True(game.Battle.IsBattleBegan);
        Assert.Empty(Shown(game));

        game.RunUntil(EventType.BattleSetup);
        Assert.Equal(["Next"], Shown(game));
        Assert.Equal(1, game.TimesPlayed(Sounds.HouseSuccess));

        game.Press("Next");
        Assert.Equal(["Unlock"], Shown(game));

        // It took the place of the one pressed: a click at once would be the second of a double-click.
        game.Run(0.5);
        Assert.Equal(["Unlock", "100"], game.TextsOf("Unlock"));

        // The button answers a press even without enough gold, but it is grey and the shop stays
        // locked.
        game.Press("Unlock");
        Assert.True(IsGrey("Unlock"));
        Assert.False(game.World.CurrentBusiness.Unlocked);

        // Tops the purse up to exactly 107, whatever the first fight earned, so that paying the
        // price of 100 leaves 7.
        game.World.AddGold(107 - game.World.Gold);
        game.RunFrames();
        Assert.False(IsGrey("Unlock"));

        game.Press("Unlock");
        Assert.Equal(7, game.World.Gold.Value);
        Assert.Equal(1, game.TimesPlayed(Sounds.HouseAppear));
        // Unlocking opens the wheel first, and the fight begins only once the wheel is closed.
        Assert.NotNull(Scenes.Find<SpinPopup>());
        Assert.False(game.Battle.IsBattleBegan);

        game.DeclineWheel();
        Assert.Empty(Shown(game));
    }

    [Fact]
    public void Quitting_between_the_last_blow_and_the_conquest_leaves_a_fight_that_is_won_at_once()
    {
        var before = TestGame.Start(Towns.TwoBlocks);
        before.PressWhenShown("Fight");
        // Stops when the shop's health is gone but before the win is handled, so the restart finds
        // a shop with no health left that is not yet conquered.
        before.RunUntil(() => before.World.First.RemainHp <= 0);

        using var game = before.Restart();

        game.PressWhenShown("Fight");
        game.DeclineWheel();
        game.PressWhenShown("Next");
        Assert.True(game.World.First.Conquered);
    }

    [Fact]
    public void A_closing_popup_holds_the_fight_button_until_it_has_gone_and_not_a_frame_longer()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.RunUntil(EventType.BattleSetup);
        game.Press("Upgrades");
        game.Settle();

        game.Press("UpgradePopup/Close");
        // Ends on whichever comes first, the button or the popup's end. The two checks that follow
        // need both to be true at that moment, so a button that came back early or a frame late
        // would fail.
        var held = game.RunUntil(() => game.CanPress("Fight") || PopupPlay.Top is null);

        Assert.Null(PopupPlay.Top);
        Assert.True(game.CanPress("Fight"));
        Assert.InRange(held, 0.15, 0.25);
        game.Press("Fight");
        Assert.True(game.Battle.IsBattleBegan);
    }

    [Fact]
    public void Zooming_after_a_win_does_what_next_does()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.WinFirstFight();
        game.Press("Zoom");
        game.RunUntil(EventType.BattleSetup);
        Assert.Equal(["Unlock"], Shown(game));
    }

    [Fact]
    public void Auto_fight_starts_the_fight_that_was_waiting_and_every_one_after_it()
    {
        using var game = TestGame.Start(Towns.OneStrongShop);
        game.RunUntil(EventType.BattleSetup);

        game.World.UpgradableManager.GangsterAutoFightUpgradable.Upgrade();
        Assert.True(game.Battle.IsBattleBegan);
        Assert.Empty(Shown(game));

        // Nothing is pressed between the loss and the next fight, so only auto fight can have
        // begun it.
        game.RunUntil(EventType.BattleLost);
        game.RunUntil(EventType.BattleBegan);
        Assert.Empty(Shown(game));
    }

    [Fact]
    public void Auto_fight_waits_for_the_unlock_and_then_skips_the_wheel()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.WinFirstFight();
        game.Press("Next");
        game.RunUntil(EventType.BattleSetup);
        game.World.UpgradableManager.GangsterAutoFightUpgradable.Upgrade();
        // Auto fight cannot begin at a shop that is still locked; paying the 100 below starts the
        // fight in the same step, with no wheel to decline.
        Assert.False(game.Battle.IsBattleBegan);

        game.World.AddGold(100);
        game.Press("Unlock");
        Assert.True(game.Battle.IsBattleBegan);
        Assert.Empty(Shown(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_zoom_button_wiggles_after_a_win_seen_from_afar(bool fromAfar)
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.PressWhenShown("Fight");
        if (fromAfar)
            game.Press("Zoom");

        game.RunUntil(EventType.BattleWin);
        game.Run(0.1);

        // One check serves both cases: the button must be tilted a moment after a win seen from
        // afar, and must hang straight otherwise.
        Assert.Equal(fromAfar, Scenes.FindNode("Zoom")!.LocalRotation.Angles.Z > 1);
    }

    /// <summary>
    /// Gives an empty array, not null, when no button can be pressed.
    /// </summary>
    static string[] Shown(TestGame game) => Array.FindAll(Buttons, game.CanPress);
}
