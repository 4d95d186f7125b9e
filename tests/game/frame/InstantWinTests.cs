/*
 * Plays a small town through scripted steps to check that the debug panel's instant win leaves the
 * game in a state that can be played on. Each test splits its script at the spaces and hands the
 * words to Take, which presses buttons or waits. StartFight covers the ways in which a shop's
 * fight can begin. The waits have limits, so a button or a victory that does not come ends the
 * test instead of hanging it.
 */
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Tests.Battle.Brawls;

namespace Hollowmere.Tests.Frame;

public sealed class InstantWinTests
{
    const double ButtonLimitSeconds = 15;
    const double FightLimitSeconds = 30;

    /// <summary>Cobble Row with the Barber's boss, then the docks. The first gang member beats any of them in a few blows.</summary>
    static Town Town => new(() =>
    [
        Towns.World(
            Towns.Block("cobble-row", Shop("lemonade-cart"), Shop("bakery"), Shop("laundry"), Shop("barber", GangsterType.RedKing_Silver)),
            Towns.Block("the-docks", Shop("fish-market"), Shop("boathouse"))),
    ]);

    /// <summary>
    /// "Win" is the debug panel's instant win, pressed without closing the panel between presses; "Fight" starts the current
    /// shop's fight as a player would and "Won" waits until the gang has won it.
    /// </summary>
    [Theory]
    [InlineData("Fight Won Next Win Win Win", false, 3)]
    [InlineData("Fight Won Next Win Win Win", true, 3)]
    [InlineData("Win Win Win Win Win Win Win Zoom", false, 4)]
    [InlineData("Win Win Win Win Win Win Win Zoom", true, 4)]
    [InlineData("Fight Win", false, 2)]
    [InlineData("Fight Win Win Win Win", true, 3)]
    [InlineData("Win Next Win Win", false, 3)]
    [InlineData("Win Win Win Win Win Win Win Win Win Win", false, 5)]
    [InlineData("Win Win Win Win Win Win Win Win Win Win Win Win", true, 5)]
    [InlineData("Win Win Win Win Win Win Win Win Win Fight Win", false, 5)]
    public void After_any_instant_wins_the_current_shop_is_fought_and_the_conquered_ones_look_it(string steps, bool autoFight, int conquests)
    {
        using var game = TestGame.Start(Town);
        if (autoFight)
            game.World.UpgradableManager.GangsterAutoFightUpgradable.Upgrade();

        foreach (var step in steps.Split(' '))
            Take(game, step);
        // A fight that can be started and won here proves that the steps left the current shop
        // playable, whatever state they stopped in.
        Take(game, "Fight");
        Take(game, "Won");

        game.Run(2);
        var conquered = Array.FindAll(game.World.Businesses, business => business.Conquered);
        Assert.All(conquered, business => Assert.False(business.View.IsGrey(), business.Name));
        // Assert.All passes on an empty array, so the count also keeps the check of the looks from
        // passing for want of shops.
        Assert.Equal(conquests, conquered.Length);
        Assert.Empty(game.Log.Errors);
    }

    // The prompt asks for a rating after a fight that the player has won, which an instant win is not.
    [Theory]
    [InlineData("Fight Won Fight Won Fight Won", 1)]
    [InlineData("Win Win Win Win Win Win Win", 0)]
    public void Only_a_fought_win_of_the_third_shop_asks_for_a_rating(string steps, int prompts)
    {
        using var game = TestGame.Start(Town);

        foreach (var step in steps.Split(' '))
            Take(game, step);
        game.Run(2);

        // Both scripts must reach the third shop, so that the number of prompts depends only on
        // how it was won.
        Assert.True(game.World.Businesses[2].Conquered);
        Assert.Equal(prompts, game.Device.Native.Calls.Count(call => call.Arguments.Contains(GlobalConfig.Instance.rateTitle)));
    }

    static void Take(TestGame game, string step)
    {
        // The panel stays open between Win steps and is closed before any other step. The switch
        // below uses the value found here, so only a Win without a panel opens one.
        var panel = Scenes.FindNode("Cheats");
        if (step != "Win" && panel is not null)
            game.Press("Cheats/Close");

        switch (step)
        {
            case "Win" when panel is null:
                DebugOverlay.Open();
                game.RunFrames();
                game.Press("Win");
                break;
            case "Win":
                game.Press("Win");
                break;
            case "Fight":
                StartFight(game);
                break;
            case "Won":
                // Needs an earlier Fight, since the battle must have a shop. The shop is kept in a
                // variable so that the wait goes on asking about this one, whatever the battle
                // holds later.
                var shop = game.Battle.Business!;
                game.RunUntil(() => shop.Conquered, FightLimitSeconds);
                break;
            default:
                PressWhenShown(game, step);
                break;
        }
    }

    /// <summary>
    /// Starts the current shop's fight from whichever stage it is in: Next if it cannot be unlocked
    /// yet, then Unlock if it is locked, or Fight if it is open. Unlocking needs no press of Fight,
    /// and neither does an open shop under auto-fight.
    /// </summary>
    static void StartFight(TestGame game)
    {
        var shop = game.World.CurrentBusiness;
        if (!shop.Unlockable)
            PressWhenShown(game, "Next");
        if (!shop.Unlocked)
        {
            // Adds the full price, so the purchase does not depend on what the earlier steps
            // earned.
            game.World.AddGold(shop.UnlockCost);
            PressWhenShown(game, "Unlock");
        }
        else if (!game.World.Parameters.IsAutoFight)
            PressWhenShown(game, "Fight");

        // A spin popup can turn up on the way; it gets half a second before the back button
        // dismisses it.
        if (Scenes.Find<SpinPopup>() is not null)
        {
            game.Run(0.5);
            game.PressBack();
        }
        game.RunUntil(() => game.Battle.IsBattleBegan, ButtonLimitSeconds);
        // The shop was read before any button was pressed, so this also shows that Next and Unlock
        // led to that shop and no other.
        Assert.Same(shop, game.Battle.Business);
    }

    static void PressWhenShown(TestGame game, string button)
    {
        game.RunUntil(() => game.CanPress(button), ButtonLimitSeconds);
        game.Press(button);
    }

    static BusinessData Shop(string id, GangsterType type = GangsterType.RedMelee) => Towns.Shop(id, Towns.Defenders(1, 30, 1, type));
}
