using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>
/// Feeds the mixer's output to the default audio device, and opens it again when it is lost. Without a device at the start
/// the game plays silently, and with a sound server that does not answer yet, silently until it does.
/// </summary>
/// <remarks>
/// A device may take as long as it likes to open or close: a suspended sound server holds a close until the suspension
/// ends, and a stopped one the start of SDL's audio. So the game's thread only says what it wants, and a thread of the
/// device's own starts SDL's audio again, and opens and closes the device.
/// </remarks>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int FramesPerBlock = 256;

    /// <summary>Enough for a paused mixer to fade out, and for the device to play what it has been given.</summary>
    static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(0.1);

    /// <summary>How often a playing game asks after its device, and tries again for one that has gone.</summary>
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(2);

    /// <summary>How long the start waits for the sound server's answer. A server that answers at all does so far sooner.</summary>
    static readonly TimeSpan FirstAnswer = TimeSpan.FromSeconds(0.5);

    /// <summary>How long the end of the process waits for the device to let go.</summary>
    static readonly TimeSpan LettingGo = TimeSpan.FromSeconds(0.5);

    // Guards what the two threads share: the stream, and what the game's thread wants of it.
    readonly object gate = new();
    readonly Thread? keeper;
    GCHandle<AudioMixer> mixer;
    SDL_AudioStream* stream;
    bool wanted = true;
    bool quitting;

    // The keeper is in SDL, opening or closing. Whatever it holds is not to be touched until it is back.
    bool busy;

    // The stream plays to a device that has gone, or none could be opened: SDL's driver has to start again to find one.
    bool lost;

    // The device has gone since the game's thread last looked, which is then to say so and seek it again at once.
    volatile bool went;

    // Whether SDL's audio is up. Taking it down when it is not would take down the window's events with it.
    bool started;

    // SDL's audio is to be started again, by the keeper, as that waits on the sound server.
    bool starting;

    // It has been, and the game's thread has yet to look at what it found.
    volatile bool restarted;

    // The game's thread alone.
    bool silenced;

    // Asked before SDL's audio is started, where that could wait on a sound server that does not answer.
    SoundServerQuestion? servers;

    // SDL's audio started at once, and found nothing to play to: the game plays silently for good.
    bool unavailable;

    // Tells when SDL's PipeWire driver has lost its server, which SDL itself does not notice.
    PipeWireServer.Connection? watch;
    long nextCheck;
    long nextRestart;

    public AudioDevice(AudioMixer mixer)
    {
        this.mixer = new GCHandle<AudioMixer>(mixer);
        QuietSoundLibrary.Hush();
        servers = SoundServerQuestion.ForDrivers(SDL_GetHint(SDL_HINT_AUDIO_DRIVER));
        if (servers is null)
        {
            // No server to wait on, so SDL's audio starts here, on the game's thread.
            started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            if (!started)
                return;
            stream = OpenStream();
            if (stream is null)
                return;
            KeepDriver();
        }
        else if (servers.GoesUnanswered(FirstAnswer))
        {
            // Rather than a window that stays black and cannot be closed, the game starts silently and plays as soon as
            // the servers answer.
            lost = went = true;
        }
        else
            lost = starting = true;
        keeper = new Thread(Keep) { IsBackground = true, Name = "Sound device" };
        keeper.Start();
        if (starting)
            AwaitFirstStart();
    }

    /// <summary>Whether the game plays to a device, or will as soon as its sound server answers.</summary>
    public bool IsAvailable => keeper is not null && !unavailable;

    /// <summary>For while the mixer is paused: even playing silence wakes the processor many times a second.</summary>
    public void Close()
    {
        lock (gate)
        {
            wanted = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Also finds out at once whether the device went while the player was away.</summary>
    public void Open()
    {
        // Checked before the keeper hears of it, so that a device that went while the player was away is sought at once.
        lock (gate)
            wanted = true;
        Check(resuming: true);
    }

    /// <summary>Run every frame: every few seconds, sees whether the device is still there, or has come back.</summary>
    public void Tend()
    {
        if (went || restarted || servers?.HasNews == true || watch?.IsBroken == true
            || Stopwatch.GetTimestamp() >= nextCheck)
            Check(resuming: false);
    }

    public void Dispose()
    {
        EndWatch();
        if (keeper is null)
        {
            // Nothing was opened, so nothing can hold this up.
            if (started)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            mixer.Dispose();
            return;
        }
        lock (gate)
        {
            quitting = true;
            Monitor.PulseAll(gate);
        }

        // A device that does not let go keeps its thread, which may still ask the mixer for sound, and keeps SDL's audio
        // up, which the window then leaves alone: the process ends all the same.
        if (keeper.Join(LettingGo))
            mixer.Dispose();
    }

    void Check(bool resuming)
    {
        if (!IsAvailable)
            return;
        var now = Stopwatch.GetTimestamp();
        nextCheck = now + (long)(CheckInterval.TotalSeconds * Stopwatch.Frequency);
        var answered = servers?.TakeAnswer() == true;
        bool hasGone, isLost, isPlaying;
        lock (gate)
        {
            if (!busy && !quitting)
            {
                // Devices are sought through the driver that started, which is asked here, where SDL's state is read.
                if (restarted && !lost)
                    KeepDriver();
                restarted = false;

                // A device that has gone leaves its stream playing into nothing, and SDL lists no device at all, or, through
                // PipeWire, the devices of a server that is no more.
                if (!lost && (stream is not null || wanted) && (watch?.IsBroken == true || PlaybackDevices() == 0))
                    lost = went = true;
                if (lost)
                    EndWatch();

                // Only while nothing of SDL's audio is in use. A device that is listed but cannot be opened is not tried at
                // every frame. Starting it waits on the sound server, which is asked first where it may never answer.
                if (lost && stream is null && wanted && !starting && (resuming || now >= nextRestart || answered))
                {
                    if (servers is null || answered)
                        Restart();
                    else
                        servers.Ask();
                    nextRestart = nextCheck;
                }
            }
            (hasGone, went) = (went, false);
            isLost = lost;
            isPlaying = stream is not null && !busy;
            Monitor.PulseAll(gate);
        }

        // A device may go and be found again between two looks, and is still said to have gone.
        if (hasGone && !silenced)
            ConsoleLog.Info("The sound device has gone, so the game plays silently until it is back");
        silenced |= hasGone;
        if (silenced && !isLost && isPlaying)
        {
            ConsoleLog.Info("The sound device is back");
            silenced = false;
        }

        // A device found again is said to be back as soon as it plays.
        if (silenced && !isLost)
            nextCheck = 0;
    }

    /// <summary>
    /// Even the first start is the keeper's where a server has just answered: it may yet stop before it answers SDL. Most
    /// start at once, and are waited for, so that a machine with no sound at all is told so; the rest go on silently.
    /// </summary>
    void AwaitFirstStart()
    {
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            for (var left = FirstAnswer; (starting || busy) && left > TimeSpan.Zero; left = FirstAnswer - waited.Elapsed)
                Monitor.Wait(gate, left);
            if (starting || busy)
                went = true;
            else if (stream is null)
                (unavailable, went, restarted) = (true, false, false);
        }
    }

    void Restart()
    {
        // Taken down on the game's thread, as reading the window's events looks into what this takes down, and started
        // again by the keeper: a server that answered a moment ago may yet stop before it answers SDL.
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        started = false;
        starting = true;
    }

    void KeepDriver()
    {
        // A lost device is sought through the same driver. Another could take the sound card from under a sound server
        // that is starting again.
        var driver = SDL_GetCurrentAudioDriver();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        servers = servers?.ForDriver(driver);
        EndWatch();
        if (driver == PipeWireServer.DriverName)
            watch = PipeWireServer.Watch();
    }

    void EndWatch()
    {
        watch?.Dispose();
        watch = null;
    }

    /// <summary>The keeper's thread: makes the stream what the game's thread wants, one step at a time.</summary>
    void Keep()
    {
        Monitor.Enter(gate);
        try
        {
            while (true)
            {
                var closing = stream is not null && (!wanted || lost || quitting);
                var opening = stream is null && wanted && !lost && !quitting;
                var restarting = starting && !quitting;
                if (!closing && !opening && !restarting)
                {
                    if (quitting)
                        break;
                    Monitor.Wait(gate);
                    continue;
                }

                var held = stream;
                var draining = !lost && !quitting;
                var isUp = false;
                var devices = 0;
                busy = true;
                Monitor.Exit(gate);
                try
                {
                    if (restarting)
                    {
                        isUp = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
                        devices = isUp ? PlaybackDevices() : 0;
                    }
                    else if (closing)
                    {
                        if (draining)
                            Thread.Sleep(DrainTime);
                        SDL_DestroyAudioStream(held);
                    }
                    else
                        held = PlaybackDevices() > 0 ? OpenStream() : null;
                }
                finally
                {
                    Monitor.Enter(gate);
                    busy = false;

                    // The game's start may be waiting on this step.
                    Monitor.PulseAll(gate);
                }
                if (restarting)
                {
                    (started, starting, restarted) = (isUp, false, true);
                    lost = !isUp || devices == 0;
                    continue;
                }
                stream = closing ? null : held;
                if (opening && held is null)
                    lost = went = true;
            }

            // Still busy, for good: what follows takes SDL's audio down.
            busy = true;
        }
        finally
        {
            Monitor.Exit(gate);
        }
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(mixer);
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);
        if (opened is not null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }

    static int PlaybackDevices()
    {
        int count;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = FramesPerBlock * Channels;
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[Samples];
        for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
