using Hollowmere.Content;

namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class TerminalWindowTests
{
    const string Started = "Offline for";

    /// <summary>
    /// Plays in a terminal of its own whose shell does what a terminal's shell does when its window is closed: it hears of
    /// the hang-up and passes it on to the game. Here it also writes down how the game ended. Standard input stays away from
    /// whatever terminal the tests run in.
    /// </summary>
    const string InTerminal =
        """GAME="$0" exec script -qfec 'trap "kill -HUP \$!" HUP; "$GAME" & wait $!; wait $!; echo $? >"$ENDED"' /dev/null </dev/null""";

    [WindowFact]
    public void A_game_whose_output_cannot_be_written_or_whose_terminal_is_closed_still_saves_and_exits_cleanly()
    {
        var fight = FightButton();
        using var screen = new VirtualScreen();
        var settings = Path.Combine(screen.DataFolder, "settings.dat");

        // Nothing that it prints can be read, so what it shows and what it saves tell how far it got.
        using (var game = new GameWindow(screen, screen.LaunchThroughShell("""exec "$0" >/dev/full 2>&1""")))
        {
            game.AwaitColor(Palette.Fight, fight, share: 0.25f);
            game.Minimise();
            game.Process.Await("the pause's save", () => File.Exists(settings));
            File.Delete(settings);
            game.Restore();

            Assert.Equal(0, game.Close());
            Assert.True(File.Exists(settings));
        }

        var ended = Path.Combine(Path.GetDirectoryName(screen.DataFolder)!, "ended");
        using (var terminal = screen.LaunchThroughShell(InTerminal, ("SHELL", "/bin/sh"), ("ENDED", ended)))
        {
            terminal.AwaitPrinted(Started);
            File.Delete(settings);

            // Its window closes: the terminal's end of the pseudo-terminal goes, and every write to it fails from then on.
            terminal.Kill();
            terminal.Await("the game's end", () => File.Exists(ended) && File.ReadAllText(ended).EndsWith('\n'));
            Assert.Equal("0", File.ReadAllText(ended).Trim());
            Assert.True(File.Exists(settings));
        }
    }

    /// <summary>Where an unseen game of the same size has its fight button.</summary>
    static Rect FightButton()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.CanPress("Fight"));
        return ((RectNode)Scenes.FindNode("Fight")!).ScreenRect;
    }
}
