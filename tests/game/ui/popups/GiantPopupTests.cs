/*
 * Plays the giant's offer through the whole game: a town with one strong shop is started, a fight
 * is begun, the giant is spawned and a tap on him opens BigBoyPopup. AtTheOffer does all of that
 * and hands over a game with the popup on top. The tests then end the offer by video, by refusal
 * or by the end of the battle.
 */
using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.Tests.Economy;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.UI;

public class GiantPopupTests
{
    static KingSpecialGangsterView Giant => Root.Instance.BattleController.Giant;

    [Fact]
    public void A_video_sends_the_tapped_giant_into_the_fight()
    {
        using var game = AtTheOffer();

        game.WatchVideo("BigBoyPopup/Summon");
        game.Run(1);

        Assert.True(Giant.CanBeTarget);
        Assert.Null(Top);
        Assert.Null(Scenes.Find<BigBoyUI>());
    }

    [Fact]
    public void Declining_sends_him_away()
    {
        using var game = AtTheOffer();

        game.Press("NoThanks");
        game.Run(1);

        Assert.True(Giant.IsDisable);
        Assert.Null(Scenes.Find<BigBoyUI>());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_offer_ends_with_the_battle_even_under_another_popup(bool won, bool covered)
    {
        using var game = AtTheOffer();
        if (covered)
            Popups.ShowSettingPopup();

        // Leaves the shop one point of health, so the next blow wins; without this the gang loses
        // the fight.
        if (won)
            game.World.First.Gangsters[0].Hit(game.World.First.RemainHp - 1);
        game.RunUntil(() => !Root.Instance.BattleController.IsBattleBegan);
        game.Settle();

        Assert.Equal(won, game.World.First.Conquered);
        // Searches the whole stack, because a covered offer would not be on top.
        Assert.DoesNotContain(Popups.Container.Popups, popup => popup is BigBoyPopup);
    }

    static TestGame AtTheOffer()
    {
        var game = Begin(new Town(() =>
            [Towns.World(Towns.Block("cobble-row", Towns.Shop("lemonade-cart", Towns.Defenders(1, 1e4, damage: 6))))]));
        game.RunUntil(() => game.CanPress("Fight"));
        game.Press("Fight");
        game.RunUntil(() => Root.Instance.BattleController.IsBattleBegan);
        UIController.Instance.MainUi.BigBoyController.SpawnKing();
        game.RunUntil(() => Giant.IsOnOffer);
        // The tap needs a screen point, so a spot 4 units above his node is projected through the
        // camera.
        game.Open(() => game.Tap(Camera.Main!.WorldToScreen(Giant.Node.Position + Vector3.Up * 4).XY));
        Assert.IsType<BigBoyPopup>(Top);
        return game;
    }
}
