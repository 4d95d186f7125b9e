using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>
/// Asks the PulseAudio server, away from the game's thread, whether it answers. Starting SDL's audio waits on the server
/// for as long as it takes, and a server can take connections long before it answers any: one that is stopped, or that the
/// system has not finished starting. So where SDL may talk to such a server, its audio is started only once the server
/// has answered, or has been found missing.
/// </summary>
sealed partial class SoundServerQuestion
{
    const string Library = "libpulse.so.0";

    // The states of a connection that matter here.
    const int Ready = 4;
    const int Failed = 5;
    const int Terminated = 6;

    const int PollMicroseconds = 100_000;

    /// <summary>A server slower than this is asked again, so that no question waits for ever.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>An answer older than this says little of whether the server still answers.</summary>
    static readonly TimeSpan Freshness = TimeSpan.FromSeconds(0.5);

    readonly object gate = new();
    bool isAsking;
    long answeredAt;
    volatile bool hasNews;

    SoundServerQuestion() { }

    /// <summary>SDL's name for the driver that talks to this kind of server.</summary>
    public const string Driver = "pulseaudio";

    /// <summary>
    /// The question for the drivers that SDL may start, as its hint names them (all when it names none), or null where none
    /// of them talks to a server of this kind.
    /// </summary>
    public static SoundServerQuestion? ForDrivers(string? hint) =>
        (string.IsNullOrWhiteSpace(hint) || hint.Split(',').Any(driver => driver.Trim() == Driver))
        && NativeLibrary.TryLoad(Library, out _) ? new() : null;

    /// <summary>An answer has come that nobody has yet taken.</summary>
    public bool HasNews => hasNews;

    /// <summary>Whether the server answered a moment ago. An answer is taken once.</summary>
    public bool TakeAnswer()
    {
        lock (gate)
        {
            var answered = hasNews && Stopwatch.GetElapsedTime(answeredAt) <= Freshness;
            hasNews = false;
            return answered;
        }
    }

    /// <summary>Asks the server and waits a while for it. Whether the question is still out then.</summary>
    public bool GoesUnanswered(TimeSpan patience)
    {
        Ask();
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            for (var left = patience; isAsking && left > TimeSpan.Zero; left = patience - waited.Elapsed)
                Monitor.Wait(gate, left);
            return isAsking;
        }
    }

    /// <summary>Asks the server, unless a question is still out; <see cref="HasNews"/> tells when it answers.</summary>
    public void Ask()
    {
        lock (gate)
        {
            if (isAsking)
                return;
            isAsking = true;
        }
        new Thread(Wait) { IsBackground = true, Name = "Sound server" }.Start();
    }

    void Wait()
    {
        var answered = false;
        try
        {
            answered = Answers();
        }
        catch (EntryPointNotFoundException)
        {
            // A library too old to be asked leaves SDL to wait on its server, as it would with no question at all.
            answered = true;
        }
        finally
        {
            lock (gate)
            {
                isAsking = false;
                answeredAt = Stopwatch.GetTimestamp();
                hasNews = answered;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Connects as SDL does, to the same server, and hangs up as soon as the server has let it in.</summary>
    static bool Answers()
    {
        var loop = NewLoop();
        if (loop == 0)
            return false;
        var context = NewContext(LoopApi(loop), "Hollowmere");
        try
        {
            if (context == 0 || Connect(context, null, 0, 0) < 0)
                return false;
            var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
            while (true)
            {
                var state = State(context);
                if (state == Ready)
                    return true;
                if (state is Failed or Terminated || Stopwatch.GetTimestamp() > deadline)
                    return false;
                if (Prepare(loop, PollMicroseconds) < 0 || Poll(loop) < 0 || Dispatch(loop) < 0)
                    return false;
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
