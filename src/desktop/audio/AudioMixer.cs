namespace Hollowmere.Desktop;

/// <summary>Sums what the game plays into one stream. The game's thread starts sounds; the device's thread mixes.</summary>
sealed class AudioMixer : IAudioOutput
{
    const int MaxEffects = 16;

    // The spare voices hold the loops, and the effects that are fading out to make room.
    readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MaxEffects).Select(_ => new Voice())];
    readonly Dictionary<AudioClip, Task<float[]>> prepared = [];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    volatile bool paused;

    /// <summary>Fades everything out within a few milliseconds, and holds it where it is.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Has a clip synthesised on a pool thread, once. A clip that is played sooner starts when it is ready.</summary>
    public Task<float[]> Prepare(AudioClip clip)
    {
        if (!prepared.TryGetValue(clip, out var samples))
            prepared[clip] = samples = Synthesise(clip);
        return samples;
    }

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        var samples = Prepare(clip);
        if (samples.IsFaulted)
            throw new InvalidOperationException($"The sound {clip} could not be made.", samples.Exception);

        lock (gate)
        {
            Voice? free = null, oldest = null;
            var effects = 0;
            foreach (var voice in voices)
            {
                // Copies that start together would only be one copy, too loud.
                if (voice.IsAboutToPlay(source, samples, loop))
                    return;
                if (voice.Source is null)
                    free = voice;
                else if (voice.IsEffect)
                {
                    effects++;
                    oldest = voice.Position > (oldest?.Position ?? -1) ? voice : oldest;
                }
            }
            if (effects >= MaxEffects && free is not null)
                oldest?.Stop();
            free?.Start(source, samples, loop);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    /// <summary>Overwrites the buffer with the next whole frames: left and right in turn, at the clips' sample rate.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo, paused);
        }
        limiter.Apply(stereo);
    }

    // Apart from Prepare, which would otherwise allocate the closure on every call.
    static Task<float[]> Synthesise(AudioClip clip) => Task.Run(() => clip.Samples);
}
