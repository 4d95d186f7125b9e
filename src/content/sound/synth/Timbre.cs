namespace Hollowmere.Content;

/// <summary>How an instrument sounds: fading overtones and a little noise, eased in and out so that no note clicks.</summary>
sealed class Timbre(params Overtone[] overtones)
{
    const float FrameSeconds = 1f / AudioClip.SampleRate;
    const float Inaudible = 1e-4f;
    const float VibratoHertz = 5.2f;
    const float HissBandwidth = 0.7f;
    const int FramesPerRetune = 32;

    public Hiss? Hiss { get; init; }

    public float AttackSeconds { get; init; } = 0.003f;

    /// <summary>How long a note rings on after its written length.</summary>
    public float ReleaseSeconds { get; init; } = 0.1f;

    /// <summary>The multiple of its pitch that a note slides in from.</summary>
    public float BendFrom { get; init; } = 1;

    public float BendSeconds { get; init; } = 0.03f;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>Fills <paramref name="wave"/> with one note, release included.</summary>
    public void Render(Span<float> wave, float hertz, Random noise)
    {
        wave.Clear();
        foreach (var overtone in overtones)
            Add(wave, overtone, hertz);
        if (Hiss is { } hiss)
            Add(wave, hiss, noise);

        for (int i = 0, attack = Tape.Frames(AttackSeconds); i < attack; i++)
            wave[i] *= Ease(i / (float)attack);
        for (int i = 0, release = Tape.Frames(ReleaseSeconds); i < release; i++)
            wave[^(i + 1)] *= Ease(i / (float)release);
    }

    // A point that spirals inwards traces a fading sine wave, for four multiplications a frame instead of a sine and a power.
    void Add(Span<float> wave, Overtone overtone, float hertz)
    {
        var fade = FadePerFrame(overtone.DecaySeconds);
        var (x, y) = (overtone.Gain, 0f);
        for (var start = 0; start < wave.Length && x * x + y * y > Inaudible * Inaudible; start += FramesPerRetune)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * overtone.Ratio * BendAt(start * FrameSeconds) * FrameSeconds);
            (sin, cos) = (sin * fade, cos * fade);
            foreach (ref var sample in wave[start..Math.Min(start + FramesPerRetune, wave.Length)])
            {
                sample += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    // White noise through a state-variable band-pass filter, which is stable up to about 7 kHz.
    static void Add(Span<float> wave, Hiss hiss, Random noise)
    {
        var fade = FadePerFrame(hiss.DecaySeconds);
        var tuning = 2 * MathF.Sin(MathF.PI * hiss.Hertz * FrameSeconds);
        var (gain, low, band) = (hiss.Gain, 0f, 0f);
        for (var i = 0; i < wave.Length && gain > Inaudible; i++, gain *= fade)
        {
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - HissBandwidth * band);
            wave[i] += band * gain;
        }
    }

    float BendAt(float seconds) =>
        float.Lerp(1, BendFrom, MathF.Exp(-seconds / BendSeconds)) + Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * seconds);

    static float FadePerFrame(float decaySeconds) => MathF.Exp(-FrameSeconds / decaySeconds);

    static float Ease(float t) => t * t * (3 - 2 * t);
}
