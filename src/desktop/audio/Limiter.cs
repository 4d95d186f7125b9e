namespace Hollowmere.Desktop;

/// <summary>Keeps a mix under full scale: turns loud passages down, and rounds off peaks that come too fast for that.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Headroom = 0.18f;
    const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    const float Release = 1 - 1 / (0.2f * AudioClip.SampleRate);

    float peak = Threshold;
    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            peak = Math.Max(level, Math.Max(Threshold, peak * Release));
            gain += Attack * (Threshold / peak - gain);
            stereo[i] = Round(stereo[i] * gain);
            stereo[i + 1] = Round(stereo[i + 1] * gain);
        }
    }

    static float Round(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
