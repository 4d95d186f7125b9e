using System.Diagnostics;

namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class SoundDeviceTests
{
    const string Started = "Offline for";
    const string Paused = "Application Paused";
    const string Resumed = "Application Resumed";
    const string Gone = "The sound device has gone";
    const string Back = "The sound device is back";

    /// <summary>The game looks for its device every few seconds: this is time for that and a little more.</summary>
    static readonly TimeSpan Soon = TimeSpan.FromSeconds(5);

    /// <summary>What a player takes for at once, with time for a busy machine's window manager.</summary>
    static readonly TimeSpan Promptly = TimeSpan.FromSeconds(3);

    /// <summary>Long enough for several looks in vain, none of which is to be logged.</summary>
    static readonly TimeSpan Outage = TimeSpan.FromSeconds(6);

    [SoundFact("pulseaudio", "pactl")]
    public void The_sound_comes_back_when_its_server_restarts_in_play_or_while_away_and_the_log_says_so_once_each_way()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen, sound.Surroundings);
        game.Process.AwaitPrinted(Started);
        Within(Soon, "the game's sound", () => sound.Streams == 1);

        sound.Kill();
        Thread.Sleep(Outage);
        sound.Start();
        Within(Soon, "the sound back in play", () => sound.Streams == 1);
        game.Process.AwaitPrinted(Back);
        Assert.Equal((1, 1), (game.Process.Printed(Gone), game.Process.Printed(Back)));

        // Away, nothing plays to find the loss; the sound is sought again as the player comes back.
        game.Minimise();
        game.Process.AwaitPrinted(Paused);
        Within(Soon, "the device let go", () => sound.Streams == 0);
        sound.Kill();
        sound.Start();
        game.Restore();
        game.Process.AwaitPrinted(Resumed);
        Within(Soon, "the sound back on coming back", () => sound.Streams == 1);

        Assert.Equal(0, game.Close());
        Assert.InRange(game.Process.Printed(Gone), 1, 2);
        Assert.Equal(game.Process.Printed(Gone), game.Process.Printed(Back));
        Assert.Empty(game.Process.Errors);
    }

    [SoundFact("pulseaudio", "pactl")]
    public void A_sound_server_that_takes_connections_and_never_answers_holds_up_no_start_minimise_restore_or_close()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();

        // Stopped, or not yet started by the system: the game starts silently, and plays as soon as the server answers.
        sound.Hang();
        using var game = new GameWindow(screen, sound.Surroundings);
        game.Process.AwaitPrinted(Started);
        Within(Soon, "word of the silence", () => game.Process.Printed(Gone) == 1);
        sound.Start();
        Within(Soon, "the sound once the server answers", () => sound.Streams == 1);
        game.Process.AwaitPrinted(Back);

        // Long enough for the sound to be sought more than once in play, and then once more on coming back.
        sound.Hang();
        Within(Soon, "word of the loss", () => game.Process.Printed(Gone) == 2);
        Thread.Sleep(Outage);
        game.Minimise();
        Within(Promptly, "the pause", () => game.Process.Printed(Paused) == 1);
        game.Restore();
        Within(Promptly, "the resume", () => game.Process.Printed(Resumed) == 1);
        Thread.Sleep(Outage);
        sound.Start();
        Within(Soon, "the sound back in play", () => sound.Streams == 1);
        game.Process.AwaitPrinted(Back, 2);

        sound.Hang();
        Within(Soon, "word of the second loss", () => game.Process.Printed(Gone) == 3);
        Thread.Sleep(Outage);
        var closing = Stopwatch.StartNew();
        Assert.Equal(0, game.Close());
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, Promptly);
        Assert.Equal((3, 2), (game.Process.Printed(Gone), game.Process.Printed(Back)));
        Assert.Empty(game.Process.Errors);
    }

    [SoundFact("pulseaudio", "pactl")]
    public void A_sound_server_that_lets_the_game_in_and_stops_again_at_once_holds_up_no_minimise_or_restore()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen, sound.Surroundings);
        game.Process.AwaitPrinted(Started);
        Within(Soon, "the game's sound", () => sound.Streams == 1);

        // The server answers the game's question in one of these moments, and stops before SDL is through with it.
        for (var round = 1; round <= 3; round++)
        {
            sound.Kill();
            Within(Soon, $"word of loss {round}", () => game.Process.Printed(Gone) == round);
            sound.Start();
            sound.Stop();
            var blinking = Stopwatch.StartNew();
            var nextBlink = TimeSpan.Zero;
            while (blinking.Elapsed < Outage)
            {
                if (blinking.Elapsed >= nextBlink)
                {
                    sound.Blink();
                    nextBlink = blinking.Elapsed + TimeSpan.FromSeconds(1.5);
                }
                var cycle = game.Process.Printed(Paused) + 1;
                game.Minimise();
                Within(Promptly, $"pause {cycle}", () => game.Process.Printed(Paused) == cycle);
                game.Restore();
                Within(Promptly, $"resume {cycle}", () => game.Process.Printed(Resumed) == cycle);
            }
            sound.Continue();
            Within(Soon, $"the sound back after loss {round}", () => game.Process.Printed(Back) == round);
        }

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
    }

    [SoundFact("pulseaudio", "pactl")]
    public void A_sound_server_that_stops_just_after_the_game_asks_after_it_holds_up_no_start_or_close()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();

        // The game's question finds no server, and SDL's connection, a moment later, waits for good.
        sound.Hang(turnedAway: 1);
        using var game = new GameWindow(screen, sound.Surroundings);
        game.Process.AwaitPrinted(Started);
        Within(Soon, "word of the silence", () => game.Process.Printed(Gone) == 1);
        Assert.Equal(1, sound.Unanswered);
        sound.Start();
        Within(Soon, "the sound once the server answers", () => sound.Streams == 1);
        game.Process.AwaitPrinted(Back);

        // So again in play, and the game is closed while SDL still waits.
        sound.Hang(turnedAway: 1);
        Within(Soon, "word of the loss", () => game.Process.Printed(Gone) == 2);
        Within(Soon, "the sound started again", () => sound.Unanswered == 1);
        var closing = Stopwatch.StartNew();
        Assert.Equal(0, game.Close());
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, Promptly);
        Assert.Empty(game.Process.Errors);
    }

    [SoundFact("pulseaudio", "pactl")]
    public void A_sound_server_that_never_answers_holds_up_no_start_when_its_driver_is_named_by_its_older_name()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();
        sound.Hang();
        using var game = new GameWindow(screen, [.. sound.Surroundings, ("SDL_AUDIO_DRIVER", "pulse")]);
        game.Process.AwaitPrinted(Started);
        Within(Soon, "word of the silence", () => game.Process.Printed(Gone) == 1);
        sound.Start();
        Within(Soon, "the sound once the server answers", () => sound.Streams == 1);
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
    }

    [SoundFact("pipewire", "wireplumber", "dbus-run-session", "pw-dump")]
    public void Through_PipeWire_the_sound_comes_back_after_its_server_restarts_and_a_server_that_never_answers_holds_up_nothing()
    {
        using var pipewire = new PipeWireDaemon();
        using var screen = new VirtualScreen();
        using (var game = new GameWindow(screen, pipewire.Surroundings))
        {
            game.Process.AwaitPrinted(Started);
            Within(Soon, "the game's sound", () => pipewire.Streams == 1);
            Assert.Equal(0, game.Process.Printed(Gone));

            // SDL goes on listing the devices of a server that has gone.
            pipewire.Kill();
            Within(Soon, "word of the loss", () => game.Process.Printed(Gone) == 1);
            pipewire.Start();
            Within(Soon, "the sound back in play", () => pipewire.Streams == 1);
            game.Process.AwaitPrinted(Back);

            pipewire.Hang();
            Within(Soon, "word of the second loss", () => game.Process.Printed(Gone) == 2);
            Thread.Sleep(Outage);
            game.Minimise();
            Within(Promptly, "the pause", () => game.Process.Printed(Paused) == 1);
            game.Restore();
            Within(Promptly, "the resume", () => game.Process.Printed(Resumed) == 1);
            var closing = Stopwatch.StartNew();
            Assert.Equal(0, game.Close());
            Assert.InRange(closing.Elapsed, TimeSpan.Zero, Promptly);
            Assert.Empty(game.Process.Errors);
        }

        // Hung from the start, where SDL would wait on it for good: the game starts silently.
        using (var game = new GameWindow(screen, pipewire.Surroundings))
        {
            game.Process.AwaitPrinted(Started);
            Within(Soon, "word of the silence", () => game.Process.Printed(Gone) == 1);
            pipewire.Start();
            Within(Soon, "the sound once the server answers", () => pipewire.Streams == 1);
            Assert.Equal(0, game.Close());
            Assert.Empty(game.Process.Errors);
        }
    }

    [SoundFact("pulseaudio", "pactl")]
    public void A_suspended_sound_server_holds_up_no_minimise_restore_or_close_and_piles_nothing_up()
    {
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();

        // Closed after the device has been asked to let go again and again while it could not, and closed while it plays.
        foreach (var cycles in new[] { 5, 0 })
        {
            using var game = new GameWindow(screen, sound.Surroundings);
            game.Process.AwaitPrinted(Started);
            Within(Soon, "the game's sound", () => sound.Streams == 1);
            sound.Suspend(true);
            try
            {
                for (var cycle = 1; cycle <= cycles; cycle++)
                {
                    game.Minimise();
                    game.Process.AwaitPrinted(Paused, cycle);
                    game.Restore();
                    Within(Soon, $"resume {cycle}", () => game.Process.Printed(Resumed) >= cycle);
                }
                Assert.Equal(1, sound.Streams);
                Assert.Equal(1, Threads(game.Process.Id, "SDLAudio"));

                Assert.Equal(0, game.Close());
                var saved = Directory.GetFiles(screen.DataFolder).Max(File.GetLastWriteTimeUtc);
                Assert.InRange(DateTime.UtcNow - saved, TimeSpan.Zero, TimeSpan.FromSeconds(2));
                Assert.Empty(game.Process.Errors);
            }
            finally
            {
                sound.Suspend(false);
            }
        }
    }

    /// <summary>SDL gives each open device a thread of its own.</summary>
    static int Threads(int process, string name) => Directory.GetDirectories($"/proc/{process}/task")
        .Count(thread => File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(name, StringComparison.Ordinal));

    /// <summary>Sooner than the harness's patience, which allows for a slow start.</summary>
    static void Within(TimeSpan limit, string what, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > limit)
                throw new TimeoutException($"Waited {limit.TotalSeconds} s in vain for {what}.");
            Thread.Sleep(50);
        }
    }
}
