/*
 * Checks that back presses made before a click is complete do not close the popup which that click
 * opens. Each case aims at a shop, the Fight button or the Locations button, and mashes the back
 * key either before the press or between press and release. The game then runs on, and the
 * expected popup must be on top, open, with no fight begun.
 */
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.UI;

public sealed class BackKeyTests
{
    // A key mashed at 4 ms a press, faster than frames come, and for longer than the wheel takes to open.
    const int PressesAFrame = 5;
    const int MashedFrames = 10;

    [Theory]
    [InlineData("shop", false)]
    [InlineData("wheel", false)]
    [InlineData("Locations", false)]
    [InlineData("shop", true)]
    [InlineData("wheel", true)]
    [InlineData("Locations", true)]
    public void Escapes_mashed_before_a_click_leave_the_popup_that_the_click_opens(string opens, bool whileHeld)
    {
        using var game = Begin(Towns.TwoBlocks);
        var shop = game.World.First;
        // Makes the Fight button open the wheel, which this case expects.
        Settings.NoSpinFirstTime = false;
        if (opens == "shop")
            shop.Conquer();
        else
            game.RunUntil(() => game.CanPress("Fight"));
        var point = opens switch
        {
            "shop" => game.ScreenPointOf(shop.View.Node.Position + Vector3.Up),
            "wheel" => game.PointOf("Fight"),
            _ => game.PointOf(opens),
        };

        if (!whileHeld)
            Escapes(game);
        game.Host.Input.Press(point);
        game.RunFrames();
        if (whileHeld)
            Escapes(game);
        game.Host.Input.Release(point);
        // Time enough for the popup to open and for a leftover back press to close it.
        game.Run(2);

        var expected = opens switch { "shop" => typeof(BusinessPopup), "wheel" => typeof(SpinPopup), _ => typeof(LocationPopup) };
        Assert.IsType(expected, Top);
        Assert.True(Top!.IsOpen);
        // Backing out of the wheel begins the fight, so a fight under way would betray a back
        // press that got through.
        Assert.False(game.Battle.IsBattleBegan);
    }

    /// <summary>The last presses come just before the click's next move, in the same frame.</summary>
    static void Escapes(TestGame game)
    {
        for (var frame = 0; frame < MashedFrames; frame++)
        {
            // No frame runs before the first burst or after the last, so ten bursts span nine
            // frames and the final five presses are still waiting when the click moves on.
            game.RunFrames(frame == 0 ? 0 : 1);
            for (var i = 0; i < PressesAFrame; i++)
                game.Host.Input.Back();
        }
    }
}
