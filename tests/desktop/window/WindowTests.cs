using Hollowmere.Content;

namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class WindowTests
{
    const string Paused = "Application Paused";
    const string Resumed = "Application Resumed";
    const string Started = "Offline for";
    const string Tapped = "vibrate(25)";
    const string StartedFight = "Start Level";

    [WindowFact]
    public void A_new_player_wins_the_first_fight_with_real_clicks_and_finds_the_conquest_after_a_restart()
    {
        var (fight, street) = PlacesOnScreen();
        using var screen = new VirtualScreen();
        using (var game = new GameWindow(screen))
        {
            Assert.Equal(("Hollowmere", (540, 960)), (game.Title, game.Size));
            game.AwaitColor(Palette.Fight, fight, share: 0.25f);
            game.AwaitColor(Palette.Street, new Rect(street, street).Grown(20), share: 0.5f);

            // One at a time: on a busy machine the window manager drops part of a burst, whatever program it is meant for.
            for (var taps = 1; taps <= 20; taps++)
            {
                game.Click(street);
                game.Process.AwaitPrinted(Tapped, taps);
            }
            game.Click(fight.Center);
            game.Process.AwaitPrinted("Complete Level");

            Assert.Equal(0, game.Close());
            Assert.Equal(20, game.Process.Printed(Tapped));
            Assert.Empty(game.Process.Errors);
        }

        // The second run writes the file anew from what it has loaded.
        using (var game = new GameWindow(screen))
        {
            game.Process.AwaitPrinted(Started);
            Assert.Equal(0, game.Close());
        }
        var device = new TestDevice();
        foreach (var file in Directory.GetFiles(screen.DataFolder, "*.dat"))
            device.Files.Contents[TestDevice.PathOf(Path.GetFileName(file))] = File.ReadAllBytes(file);
        using var saved = TestGame.Start(device);
        Assert.True(saved.World.First.Conquered);
        Assert.True(saved.World.Gold > 0);
    }

    [WindowFact]
    public void Minimising_pauses_and_a_signal_saves_and_exits_cleanly_even_without_audio()
    {
        using var screen = new VirtualScreen();

        // No such driver, and a sound library that finds no card, which it would report at length on standard error.
        (string Name, string? Value)[][] silences =
            [[("SDL_AUDIO_DRIVER", "none")], [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "NoSuchCard")]];
        foreach (var (signal, silence) in new[] { "TERM", "INT" }.Zip(silences))
        {
            using var game = new GameWindow(screen, silence);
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
            Assert.Empty(game.Process.Errors);
        }
    }

    [WindowFact]
    public void After_a_press_released_off_the_minimised_window_every_click_acts_and_a_drag_is_no_click()
    {
        var (fight, street) = PlacesOnScreen();
        using var screen = new VirtualScreen();

        // Held on the town and then clicked, held on the button itself and then dragged from the town on to it.
        foreach (var (held, drags) in new[] { (street, false), (fight.Center, true) })
        {
            using (var game = new GameWindow(screen))
            {
                game.AwaitColor(Palette.Fight, fight, share: 0.25f);
                game.Press(held);
                game.Minimise();
                game.Process.AwaitPrinted(Paused);
                game.ReleaseOutside();
                game.Restore();
                game.Process.AwaitPrinted(Resumed);

                // Straight from outside the window: a look at the picture would move the pointer on to it first.
                if (drags)
                {
                    game.Drag(street, fight.Center);
                    game.Click(street);
                    game.Process.AwaitPrinted(Tapped);
                    Assert.Equal(0, game.Process.Printed(StartedFight));
                }
                game.Click(fight.Center);
                game.Process.AwaitPrinted(StartedFight);

                Assert.Equal(0, game.Close());
                Assert.Equal(drags ? 1 : 0, game.Process.Printed(Tapped));
                Assert.Empty(game.Process.Errors);
            }

            // The first fight of a new game skips the wheel, so each case gets a new game.
            Directory.Delete(screen.DataFolder, recursive: true);
        }
    }

    [WindowFact]
    public void The_click_that_brings_the_window_back_from_behind_another_acts()
    {
        var (fight, street) = PlacesOnScreen();
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.AwaitColor(Palette.Fight, fight, share: 0.25f);

        // A second copy says why it cannot start in a box of its own, which takes the focus. The window manager hands the
        // game the press before or after the focus, depending on how long the click is held.
        var held = new[] { 0, 12, 80 };
        for (var tries = 1; tries <= held.Length; tries++)
        {
            using var second = screen.LaunchWithoutTerminal();
            var box = screen.FindWindow("Hollowmere cannot start", TimeSpan.FromSeconds(60));
            Assert.NotNull(box);
            screen.Xdotool($"windowmove {box} 900 0");
            game.Process.AwaitPrinted(Paused, tries);

            game.ClickAfterMoving(tries == 1 ? fight.Center : street, held[tries - 1]);
            game.Process.AwaitPrinted(tries == 1 ? StartedFight : Tapped, Math.Max(1, tries - 1));

            screen.Key(box, "Return");
            Assert.Equal(1, second.ExitCode());
        }
        Assert.Equal(0, game.Close());
        Assert.Equal(2, game.Process.Printed(Tapped));
        Assert.Empty(game.Process.Errors);
    }

    [WindowFact]
    public void A_start_that_cannot_work_says_why_in_one_line()
    {
        using var screen = new VirtualScreen();
        Refuses(screen, "no display", screen.Launch(("DISPLAY", null)), answer: null);
        Refuses(screen, "OpenGL 3.3", screen.Launch(("MESA_GL_VERSION_OVERRIDE", "2.1")));
        Refuses(screen, "cannot be made", screen.Launch(("XDG_DATA_HOME", "/dev/null")), answer: "alt+F4");

        using (new GameWindow(screen))
            Refuses(screen, "already running", screen.Launch());

        // Permissions mean nothing to root, but nobody can write to this folder.
        Directory.Delete(screen.DataFolder, recursive: true);
        Directory.CreateSymbolicLink(screen.DataFolder, "/proc");
        Refuses(screen, "cannot be written", screen.Launch());
    }

    [WindowFact]
    public void A_second_copy_started_without_a_terminal_still_says_why_in_a_box_and_leaves_the_saves_alone()
    {
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.Process.AwaitPrinted(Started);
        game.Minimise();
        game.Process.AwaitPrinted(Paused);

        // The line comes before the save that it leads to, so the files are read until they stay the same.
        string[] saves = [];
        game.Process.Await("the pause's save", () =>
        {
            var now = Contents(screen.DataFolder);
            (var settled, saves) = (now.Length > 0 && now.SequenceEqual(saves), now);
            return settled;
        });

        using (var second = screen.LaunchWithoutTerminal())
        {
            var box = screen.FindWindow("Hollowmere cannot start", TimeSpan.FromSeconds(60));
            Assert.True(box is not null, $"No box, and the second copy ended with {(second.Ends(TimeSpan.Zero) ? second.ExitCode() : null)}.");
            screen.Key(box, "Return");
            Assert.Equal(1, second.ExitCode());
        }
        Assert.Equal(saves, Contents(screen.DataFolder));
        Assert.Equal(0, game.Close());
    }

    [WindowFact]
    public void A_start_that_lacks_a_library_names_it_and_one_that_cannot_reach_its_display_says_so()
    {
        using var screen = new VirtualScreen();
        string[] openSsl = ["libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10"];
        var cases = new (string[] Stubs, string Reason, string? Answer)[]
        {
            (openSsl, "lacks the library libssl", "Return"),

            // SDL's box needs those libraries as well, so the terminal alone hears of them.
            (["libX11.so.6"], "lacks the library libX11", null),
            (["libXext.so.6"], "lacks the library libXext", null),
            (["libGL.so.1"], "lacks the OpenGL library libGL", "Return"),
        };
        foreach (var (stubs, reason, answer) in cases)
        {
            // An empty file found first is a library that cannot be loaded, as if it were missing.
            var folder = Path.Combine(Path.GetDirectoryName(screen.DataFolder)!, $"lacking-{stubs[0]}");
            Directory.CreateDirectory(folder);
            foreach (var stub in stubs)
                File.WriteAllBytes(Path.Combine(folder, stub), []);
            Refuses(screen, reason, screen.Launch(("LD_LIBRARY_PATH", folder)), answer);
        }
        Refuses(screen, "the display :9999 cannot be reached", screen.Launch(("DISPLAY", ":9999")), answer: null);
    }

    [WindowFact]
    public void A_close_whose_save_fails_ends_with_one_line_that_says_so_and_a_failing_exit_code()
    {
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.Process.AwaitPrinted(Started);

        // The folder moves away while the game holds it; in its place is one where nobody, root included, can write.
        Directory.Move(screen.DataFolder, screen.DataFolder + "-kept");
        Directory.CreateSymbolicLink(screen.DataFolder, "/proc");

        Assert.Equal(1, game.Close(box: "Hollowmere cannot save"));
        Assert.StartsWith("Hollowmere cannot save: the folder for its saves", game.Process.Errors.Last());
        Assert.Single(game.Process.Errors, line => line.StartsWith("Hollowmere", StringComparison.Ordinal));
    }

    /// <summary>Where an unseen game of the same size has its fight button, and a spot of open street.</summary>
    static (Rect Fight, Vector2 Street) PlacesOnScreen()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.CanPress("Fight"));
        game.Run(1);
        var fight = (RectNode)Scenes.FindNode("Fight")!;
        return (fight.ScreenRect, game.ScreenPointOf(TownPlan.Field(0, 0) + new Vector3(2, 0, -4)));
    }

    /// <summary>Empty while a save is being written. The lock is left out: it is empty, and held against reading.</summary>
    static string[] Contents(string folder)
    {
        try
        {
            var files = Directory.GetFiles(folder).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)).Order();
            return files.Any(file => file.EndsWith("-tmp", StringComparison.Ordinal)) || !files.Any(IsSettings)
                ? []
                : [.. files.Select(file => $"{file} {Convert.ToBase64String(File.ReadAllBytes(file))}")];
        }
        catch (FileNotFoundException)
        {
            return [];
        }

        static bool IsSettings(string file) => file.EndsWith("settings.dat", StringComparison.Ordinal);
    }

    /// <param name="answer">The key that closes the box which says why, as its button or its title bar's would; null where
    /// there is no display to show one on.</param>
    static void Refuses(VirtualScreen screen, string reason, ChildProcess game, string? answer = "Return")
    {
        using (game)
        {
            if (answer is not null)
            {
                var box = screen.FindWindow("Hollowmere cannot start", TimeSpan.FromSeconds(60));
                Assert.True(box is not null, $"No box said that {reason}.");
                Assert.False(game.Ends(TimeSpan.Zero));
                screen.Key(box, answer);
            }
            Assert.Equal(1, game.ExitCode());
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }
}
