/*
 * A click made between pause and resume has to reach the button under it, unless the return puts a
 * popup there that the player has not yet seen. ComeBackWithClick makes such a return, and Away
 * prepares a conquered shop and 600 s of absence, which open the offline earnings.
 */
using Hollowmere.UI;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.Frame;

/// <summary>The window hands over the click that brings it back while the game is still paused.</summary>
public sealed class ComingBackTests
{
    [Fact]
    public void The_click_that_brings_the_player_back_acts()
    {
        using var game = Begin(Towns.TwoBlocks);
        game.RunUntil(() => game.CanPress("Fight"));

        ComeBackWithClick(game, game.PointOf("Fight"), secondsAway: 5);
        game.RunFrames(3);

        Assert.True(game.Battle.IsBattleBegan);
    }

    [Fact]
    public void It_is_dropped_when_coming_back_opens_the_offline_earnings_under_it()
    {
        Vector2 collect;
        // A first game without a click finds out where the button will be; it is disposed of
        // before a second one repeats the same steps with a click at that point.
        using (var seen = Away())
            collect = seen.PointOf("OfflinePopup/Collect");
        using var game = Away(clickAt: collect);
        var gold = game.World.Gold.Value;

        game.Run(3);

        Assert.IsType<OfflinePopup>(Top);
        Assert.True(Top.IsOpen);
        Assert.Equal(gold, game.World.Gold.Value);
    }

    static TestGame Away(Vector2? clickAt = null)
    {
        var game = Begin(Towns.TwoBlocks);
        game.World.First.Conquer();
        game.Settle();
        if (clickAt is { } point)
            ComeBackWithClick(game, point, secondsAway: 600);
        else
            game.StayAway(600);
        game.Settle();
        return game;
    }

    static void ComeBackWithClick(TestGame game, Vector2 point, double secondsAway)
    {
        game.Host.SetPaused(true);
        game.Device.Clock.Advance(secondsAway);
        // Press and release both come before the resume; after it, this would be an ordinary
        // click.
        game.Host.Input.Press(point);
        game.Host.Input.Release(point);
        game.Host.SetPaused(false);
    }
}
