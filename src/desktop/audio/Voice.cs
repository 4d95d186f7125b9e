/*
 * Adds one stereo clip to a buffer, gliding its gain frame by frame. Start only records what to
 * play; AddTo waits without blocking until the clip's task completes, then mixes and clears Source
 * when done. Stop leaves the fade-out to later AddTo calls, unless the gain is already zero.
 */
namespace Hollowmere.Desktop;

/// <summary>One of the mixer's places for a sound. Its loudness only ever glides, because a step would click.</summary>
sealed class Voice
{
    const float FadeSeconds = 0.015f;
    /// <summary>
    /// A glide from 0 to 1 takes 15 ms, one from 0.5 to 0 half that.
    /// </summary>
    const float GainPerFrame = 1 / (FadeSeconds * AudioClip.SampleRate);

    Task<float[]>? clip;
    bool loops, begun, stopping;
    float gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>
    /// Counts floats, not frames: left and right alternate, so each frame advances it by two.
    /// </summary>
    public int Position { get; private set; }

    public bool IsEffect => !loops && !stopping;

    public bool IsAboutToPlay(AudioSource source, Task<float[]> samples, bool loop) =>
        !begun && Source == source && clip == samples && loops == loop;

    public void Start(AudioSource source, Task<float[]> samples, bool loop)
    {
        (Source, clip, loops) = (source, samples, loop);
        (Position, gain, begun, stopping) = (0, 0, false, false);
    }

    public void Stop()
    {
        stopping = true;
        if (gain == 0)
            Source = null;
    }

    public void AddTo(Span<float> stereo, bool paused)
    {
        if (Source is null || clip is not { IsCompleted: true } || (paused && gain == 0))
            return;

        // A failed or cancelled load becomes an empty clip, which the last check here frees at
        // once.
        var samples = clip.IsCompletedSuccessfully ? clip.Result : [];
        var target = paused || stopping || Source.Mute ? 0 : Math.Clamp(Source.Volume, 0, 1);
        // A clip brings its own attack, which a fade would blunt.
        if (!begun)
            (gain, begun) = (target, true);

        var at = Position;
        // Once a pause has faded out, mixing ends early and the position is kept for resuming.
        for (var i = 0; i < stereo.Length && at < samples.Length && !(paused && gain == 0); i += 2)
        {
            gain += Math.Clamp(target - gain, -GainPerFrame, GainPerFrame);
            stereo[i] += samples[at++] * gain;
            stereo[i + 1] += samples[at++] * gain;
            if (loops && at == samples.Length)
                at = 0;
        }
        Position = at;

        if (at == samples.Length || (stopping && gain == 0))
            Source = null;
    }
}
