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

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    public AudioDevice(AudioMixer mixer)
    {
        this.mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(this.mixer));
        if (IsAvailable)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsAvailable => stream is not null;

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
