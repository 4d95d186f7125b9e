namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class WindowTests
{
    const string Paused = "Application Paused";
    const string Resumed = "Application Resumed";
    const string Started = "Offline for";

    [WindowFact]
    public void Minimising_pauses_and_a_signal_saves_and_exits_cleanly_even_without_audio()
    {
        using var screen = new VirtualScreen();
        foreach (var signal in new[] { "TERM", "INT" })
        {
            using var game = new GameWindow(screen, ("SDL_AUDIO_DRIVER", "none"));
            game.Process.AwaitPrinted(Started);
            game.Minimise();
            game.Process.AwaitPrinted(Paused);
            game.Restore();
            game.Process.AwaitPrinted(Resumed);
            File.Delete(Path.Combine(screen.DataFolder, "settings.dat"));

            game.Process.Signal(signal);

            Assert.Equal(0, game.Process.ExitCode());
            Assert.Equal(game.Process.Printed(Resumed) + 1, game.Process.Printed(Paused));
            Assert.True(File.Exists(Path.Combine(screen.DataFolder, "settings.dat")));
            Assert.Equal(1, game.Process.Printed("plays silently"));
        }
    }

    [WindowFact]
    public void A_start_that_cannot_work_says_why_in_one_line()
    {
        using var screen = new VirtualScreen();
        Refuses("no display", screen.Launch(("DISPLAY", null)));
        Refuses("OpenGL 3.3", screen.Launch(("MESA_GL_VERSION_OVERRIDE", "2.1")));
        Refuses("cannot be made", screen.Launch(("XDG_DATA_HOME", "/dev/null")));

        using (new GameWindow(screen))
            Refuses("already running", screen.Launch());

        // Permissions mean nothing to root, but nobody can write to this folder.
        Directory.Delete(screen.DataFolder, recursive: true);
        Directory.CreateSymbolicLink(screen.DataFolder, "/proc");
        Refuses("cannot be written", screen.Launch());
    }

    static void Refuses(string reason, ChildProcess game)
    {
        using (game)
        {
            Assert.Equal(1, game.ExitCode());
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }
}
