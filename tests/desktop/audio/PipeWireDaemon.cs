namespace Hollowmere.Tests.Desktop;

/// <summary>A PipeWire server of the test's own, with one output that plays into nothing. It is ended with the test.</summary>
sealed class PipeWireDaemon : IDisposable
{
    // Only what serves a client and offers an output: no session manager, no sound card.
    const string Settings = """
        context.properties = { core.daemon = true core.name = pipewire-0 }
        context.spa-libs = { audio.convert.* = audioconvert/libspa-audioconvert support.* = support/libspa-support }
        context.modules = [
            { name = libpipewire-module-protocol-native }
            { name = libpipewire-module-metadata }
            { name = libpipewire-module-spa-node-factory }
            { name = libpipewire-module-client-node }
            { name = libpipewire-module-access args = { } }
            { name = libpipewire-module-adapter }
        ]
        context.objects = [
            { factory = spa-node-factory args = { factory.name = support.node.driver node.name = Dummy-Driver } }
            { factory = adapter
                args = { factory.name = support.null-audio-sink node.name = quiet media.class = Audio/Sink audio.position = [ FL FR ] } }
        ]
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-pipewire-");
    ChildProcess? daemon;
    MuteServer? mute;

    /// <summary>What the game needs to play through this server and no other.</summary>
    public (string Name, string? Value)[] Surroundings =>
        [("SDL_AUDIO_DRIVER", "pipewire"), ("XDG_RUNTIME_DIR", folder.FullName), ("PIPEWIRE_REMOTE", null)];

    string SocketPath => Path.Combine(folder.FullName, "pipewire-0");

    public void Start()
    {
        Stop();
        var settings = Path.Combine(folder.FullName, "server.conf");
        File.WriteAllText(settings, Settings);
        daemon = new ChildProcess("pipewire", ["-c", settings], ("XDG_RUNTIME_DIR", folder.FullName), ("HOME", folder.FullName),
            ("PIPEWIRE_REMOTE", null));
        daemon.Await("the PipeWire server", () => File.Exists(SocketPath));
    }

    /// <summary>Leaves in its place one that takes every connection and never answers.</summary>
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
        daemon?.Kill();
        daemon?.Dispose();
        daemon = null;
        mute?.Dispose();
        mute = null;
    }
}
