namespace Hollowmere.Content;

/// <summary>A stereo recording that parts are played onto, one over another.</summary>
sealed class Tape(float seconds, float stepSeconds)
{
    const int NoiseSeed = 1;

    readonly Random noise = new(NoiseSeed);
    float[] scratch = [];

    public float[] Samples { get; } = new float[2 * Frames(seconds)];

    /// <summary>Whether a note that rings past the end carries on at the start.</summary>
    public bool Loops { get; init; }

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>The loudness of every second step, against the others.</summary>
    public float OffbeatGain { get; init; } = 1;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Records a part written in <see cref="Notation"/>. The pan runs from -1 (left) to 1.</summary>
    public Tape Play(Timbre timbre, float gain, string notes, float pan = 0, int fromStep = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        foreach (var note in Notation.Read(notes))
        {
            var step = fromStep + note.Step;
            var wave = Scratch(Frames(TimeOf(step + note.Length) - TimeOf(step) + timbre.ReleaseSeconds));
            timbre.Render(wave, note.Hertz, noise);
            var level = step % 2 == 0 ? gain : gain * OffbeatGain;
            Add(wave, Frames(TimeOf(step)), level * left, level * right);
        }
        return this;
    }

    /// <summary>Scales the recording so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var samples = Samples;
        var scale = peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    void Add(ReadOnlySpan<float> wave, int frame, float left, float right)
    {
        var samples = Samples;
        var at = 2 * frame;
        if (!Loops && at + 2 * wave.Length > samples.Length)
            throw new InvalidOperationException($"A note rings until {(frame + wave.Length) / (float)AudioClip.SampleRate} s.");
        foreach (var sample in wave)
        {
            if (at == samples.Length)
                at = 0;
            samples[at++] += sample * left;
            samples[at++] += sample * right;
        }
    }

    Span<float> Scratch(int frames)
    {
        if (scratch.Length < frames)
            scratch = new float[frames];
        return scratch.AsSpan(0, frames);
    }

    float TimeOf(int step) => (step + step % 2 * Swing) * stepSeconds;
}
