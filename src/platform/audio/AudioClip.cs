namespace Hollowmere.Platform;

/// <summary>A sound. Its samples are made when first asked for, so a game that nobody hears never pays for them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Left and right in turn, from -1 to 1.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
