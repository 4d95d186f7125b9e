using Hollowmere.Content;
using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class AwayWindowTests
{
    [WindowFact]
    public void A_window_resized_while_another_has_the_focus_shows_the_game_as_it_is_laid_out_for_that_size()
    {
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.Process.AwaitPrinted("Offline for");

        // A second copy says in a box that one already runs, and the box takes the focus as any other window does. It is
        // moved where it covers nothing that is looked at.
        using var second = screen.Launch();
        var box = screen.FindWindow("Hollowmere cannot start", TimeSpan.FromSeconds(60))
            ?? throw new TimeoutException("The second copy showed no box.");
        screen.Xdotool($"windowmove --sync {box} 950 900 windowactivate --sync {box}");
        game.Process.AwaitPrinted("Application Paused");

        // Wide and short: the margins beside the game are new, and the interface shrinks to fit the height.
        screen.Xdotool($"search --onlyvisible --pid {game.Process.Id} windowmove --sync %1 0 0");
        game.Resize(900, 700);
        var view = Viewport.Within(900, 700);
        game.AwaitColor(Palette.Ink, new Rect(0, 0, view.Left - 2, view.Height), share: 0.98f);
        var away = game.Picture();
        Assert.Equal(0, game.Process.Printed("Application Resumed"));

        screen.Key(box, "Return");
        Assert.Equal(1, second.ExitCode());
        game.Restore();
        game.Process.AwaitPrinted("Application Resumed");
        var back = game.Picture();

        // The cards along the bottom stand still, so they look the same in the picture kept and in the game played.
        var (differing, pixels) = (0, 0);
        for (var y = 0; y < view.Height / 10; y++)
        {
            for (var x = view.Left; x < view.Left + view.Width / 3; x++, pixels++)
            {
                var (kept, played) = (away[x, away.Height - 1 - y], back[x, back.Height - 1 - y]);
                differing += Vector4.Distance(kept.AsVector(), played.AsVector()) > 0.15f ? 1 : 0;
            }
        }
        Assert.True(differing < pixels / 20, $"{differing} of {pixels} pixels of the cards differ.");
        Assert.Equal(0, game.Close());
    }
}
