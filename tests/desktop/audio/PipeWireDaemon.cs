using System.Text.Json;

namespace Hollowmere.Tests.Desktop;

/// <summary>
/// A PipeWire server of the test's own, with its session manager and one output that plays into nothing. It is ended with
/// the test.
/// </summary>
sealed class PipeWireDaemon : IDisposable
{
    // The machine's own settings, with an output added that needs no sound card.
    const string Output = """
        context.objects = [
            { factory = adapter
                args = { factory.name = support.null-audio-sink node.name = quiet node.description = Quiet
                         media.class = Audio/Sink audio.position = [ FL FR ] object.linger = true } }
        ]
        """;

    // The session manager links streams to the output, and gives up at once if the server is not there yet.
    const string Both = """
        pipewire & while [ ! -S "$XDG_RUNTIME_DIR/pipewire-0" ]; do sleep 0.05; done; exec wireplumber
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-pipewire-");
    ChildProcess? daemons;
    MuteServer? mute;

    public PipeWireDaemon() => Start();

    /// <summary>What the game needs to play through this server and no other.</summary>
    public (string Name, string? Value)[] Surroundings =>
        [("SDL_AUDIO_DRIVER", "pipewire"), ("XDG_RUNTIME_DIR", Runtime), ("PIPEWIRE_REMOTE", null)];

    /// <summary>The game's streams on the server: one while it plays, none while it rests.</summary>
    public int Streams => FirstOf(Dump()).EnumerateArray().Count(item =>
        item.GetProperty("type").GetString() == "PipeWire:Interface:Node"
        && item.TryGetProperty("info", out var info) && info.TryGetProperty("props", out var props)
        && props.TryGetProperty("media.class", out var kind) && kind.GetString() == "Stream/Output/Audio");

    string Runtime => Path.Combine(folder.FullName, "runtime");

    string SocketPath => Path.Combine(Runtime, "pipewire-0");

    public void Start()
    {
        Stop();
        var settings = Directory.CreateDirectory(Path.Combine(folder.FullName, "config", "pipewire", "pipewire.conf.d"));
        File.WriteAllText(Path.Combine(settings.FullName, "quiet.conf"), Output);

        // Its own message bus, as the session manager wants one.
        daemons = new ChildProcess("dbus-run-session", ["--", "sh", "-c", Both], Apart());
        daemons.Await("the PipeWire server and its session manager", () =>
            Dump() is var dump && dump.Contains("\"WirePlumber\"", StringComparison.Ordinal)
            && dump.Contains("\"quiet\"", StringComparison.Ordinal));
    }

    /// <summary>Ends it at once, as a crash does, or an update that restarts it.</summary>
    public void Kill() => Stop();

    /// <summary>Ends it and leaves in its place one that takes every connection and never answers.</summary>
    public void Hang()
    {
        Stop();
        mute = new MuteServer(SocketPath);
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    void Stop()
    {
        daemons?.KillAll();
        daemons?.Dispose();
        daemons = null;
        mute?.Dispose();
        mute = null;

        // What a killed server leaves behind.
        if (Directory.Exists(Runtime))
            Directory.Delete(Runtime, recursive: true);
        Directory.CreateDirectory(Runtime);
    }

    // What the server holds, and after it, now and then, what changed while that was read.
    static JsonElement FirstOf(string dump)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(dump), new JsonReaderOptions { AllowMultipleValues = true });
        using var first = JsonDocument.ParseValue(ref reader);
        return first.RootElement.Clone();
    }

    string Dump()
    {
        using var tool = new ChildProcess("pw-dump", [], Apart());
        tool.ExitCode();
        return tool.Output.IsEmpty ? "[]" : string.Join('\n', tool.Output);
    }

    // Its own home and folders keep it apart from any server of the machine's, and from its settings.
    (string Name, string? Value)[] Apart() =>
    [
        ("XDG_RUNTIME_DIR", Runtime), ("HOME", folder.FullName), ("XDG_CONFIG_HOME", Path.Combine(folder.FullName, "config")),
        ("XDG_STATE_HOME", Path.Combine(folder.FullName, "state")), ("PIPEWIRE_REMOTE", null), ("DBUS_SESSION_BUS_ADDRESS", null),
    ];
}
