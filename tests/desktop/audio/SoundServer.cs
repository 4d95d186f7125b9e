namespace Hollowmere.Tests.Desktop;

/// <summary>A sound server of the test's own, with one output that plays into nothing. It is ended with the test.</summary>
sealed class SoundServer : IDisposable
{
    const string Sink = "quiet";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-sound-");
    ChildProcess? daemon;
    MuteServer? mute;

    public SoundServer() => Start();

    /// <summary>What the game needs to play through this server and no other.</summary>
    public (string Name, string? Value)[] Surroundings => [("SDL_AUDIO_DRIVER", "pulseaudio"), ("PULSE_SERVER", Address)];

    /// <summary>The game's streams on the server: one while it plays, none while it rests.</summary>
    public int Streams => Pactl("list short sink-inputs").Length;

    string Address => $"unix:{SocketPath}";

    string SocketPath => Path.Combine(folder.FullName, "native");

    public void Start()
    {
        EndMute();
        // Its own home and runtime folder keep it apart from any server of the machine's, and from its settings.
        daemon = new ChildProcess("pulseaudio",
            [
                "--daemonize=no", "-n", "--use-pid-file=no", "--exit-idle-time=-1", "--disable-shm=yes",
                $"--load=module-native-protocol-unix socket={Address["unix:".Length..]} auth-anonymous=1",
                $"--load=module-null-sink sink_name={Sink}",
            ],
            ("HOME", folder.FullName), ("XDG_RUNTIME_DIR", folder.FullName), ("XDG_CONFIG_HOME", folder.FullName));
        daemon.Await("the sound server", () => Pactl("info").Length > 0);
    }

    /// <summary>Ends it at once, as a crash does, or an update that restarts it.</summary>
    public void Kill()
    {
        daemon?.Kill();
        daemon?.Dispose();
        daemon = null;
    }

    /// <summary>Ends it and leaves in its place one that takes every connection and never answers.</summary>
    /// <param name="turnedAway">How many connections are closed first, as by a server that stops just after the first.</param>
    public void Hang(int turnedAway = 0)
    {
        Kill();
        mute = new MuteServer(SocketPath, turnedAway);
    }

    /// <summary>The connections that the server left in its place has taken and not answered.</summary>
    public int Unanswered => mute?.Held ?? 0;

    /// <summary>Stops it, as job control or a debugger does: it keeps its connections and answers none.</summary>
    public void Stop() => daemon!.Signal("STOP");

    public void Continue() => daemon!.Signal("CONT");

    /// <summary>Lets a stopped server run for a few milliseconds: long enough to let a client in, not to serve it too.</summary>
    public void Blink()
    {
        using var blink = new ChildProcess("sh", ["-c", $"kill -CONT {daemon!.Id}; sleep 0.005; kill -STOP {daemon.Id}"]);
        blink.ExitCode();
    }

    /// <summary>Holds the output, as another program may while it needs the sound card to itself.</summary>
    public void Suspend(bool suspended) => Pactl($"suspend-sink {Sink} {(suspended ? 1 : 0)}");

    public void Dispose()
    {
        Kill();
        EndMute();
        folder.Delete(recursive: true);
    }

    void EndMute()
    {
        mute?.Dispose();
        mute = null;

        // What a killed server leaves behind.
        File.Delete(SocketPath);
    }

    string[] Pactl(string command)
    {
        using var tool = new ChildProcess("pactl", command.Split(' '), ("PULSE_SERVER", Address), ("HOME", folder.FullName));
        tool.ExitCode();
        return [.. tool.Output];
    }
}
