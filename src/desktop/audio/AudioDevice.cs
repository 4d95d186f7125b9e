using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without a device the game plays silently.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int FramesPerBlock = 256;

    /// <summary>Enough for a paused mixer to fade out, and for the device to play what it has been given.</summary>
    static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(0.1);

    SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    public AudioDevice(AudioMixer mixer)
    {
        this.mixer = new GCHandle<AudioMixer>(mixer);
        QuietSoundLibrary.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
    }

    public bool IsAvailable => stream is not null;

    /// <summary>For while the mixer is paused: even playing silence wakes the processor many times a second.</summary>
    public void Close()
    {
        if (!IsAvailable)
            return;
        Thread.Sleep(DrainTime);
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Open()
    {
        if (IsAvailable)
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);
        if (IsAvailable)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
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
