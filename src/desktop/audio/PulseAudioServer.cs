using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>The PulseAudio server, or PipeWire's stand-in for it, found as SDL finds it.</summary>
sealed partial class PulseAudioServer : ISoundServer
{
    const string Library = "libpulse.so.0";

    // The states of a connection that matter here.
    const int Ready = 4;
    const int Failed = 5;
    const int Terminated = 6;

    const int PollMicroseconds = 100_000;

    PulseAudioServer() { }

    public string Driver => "pulseaudio";

    /// <summary>Null where the library that talks to it is missing, as SDL's driver then is.</summary>
    public static PulseAudioServer? Find() => NativeLibrary.TryLoad(Library, out _) ? new() : null;

    public bool Settles(TimeSpan patience)
    {
        var loop = NewLoop();
        if (loop == 0)
            return true;
        var context = NewContext(LoopApi(loop), "Hollowmere");
        try
        {
            // A server that is not there refuses the connection at once, as it would SDL's.
            if (context == 0 || Connect(context, null, 0, 0) < 0)
                return true;
            var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
            while (true)
            {
                var state = State(context);
                if (state is Ready or Failed or Terminated)
                    return true;
                if (Stopwatch.GetTimestamp() > deadline)
                    return false;
                if (Prepare(loop, PollMicroseconds) < 0 || Poll(loop) < 0 || Dispatch(loop) < 0)
                    return true;
            }
        }
        finally
        {
            if (context != 0)
            {
                Disconnect(context);
                Unref(context);
            }
            FreeLoop(loop);
        }
    }

    [LibraryImport(Library, EntryPoint = "pa_mainloop_new")]
    private static partial nint NewLoop();

    [LibraryImport(Library, EntryPoint = "pa_mainloop_get_api")]
    private static partial nint LoopApi(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_prepare")]
    private static partial int Prepare(nint loop, int timeoutMicroseconds);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_poll")]
    private static partial int Poll(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_dispatch")]
    private static partial int Dispatch(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_free")]
    private static partial void FreeLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_context_new", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint NewContext(nint api, string name);

    // No server named and no flags, as SDL connects: the same server is found the same way.
    [LibraryImport(Library, EntryPoint = "pa_context_connect", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Connect(nint context, string? server, int flags, nint spawnApi);

    [LibraryImport(Library, EntryPoint = "pa_context_get_state")]
    private static partial int State(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_disconnect")]
    private static partial void Disconnect(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_unref")]
    private static partial void Unref(nint context);
}
