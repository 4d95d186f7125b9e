using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

/// <summary>Stands where the sound device would, and measures what it gets.</summary>
static class Listening
{
    const int BufferSamples = 1024;

    public static int SamplesIn(double seconds) => 2 * (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>Plays a clip once it has been made, so that it starts with the next buffer.</summary>
    public static async Task Start(this AudioMixer mixer, AudioSource source, AudioClip clip, bool loop = false)
    {
        await mixer.Prepare(clip);
        mixer.Play(source, clip, loop);
    }

    public static float[] Listen(this AudioMixer mixer, double seconds)
    {
        var heard = new float[SamplesIn(seconds)];
        Array.Fill(heard, float.NaN);
        for (var at = 0; at < heard.Length; at += BufferSamples)
            mixer.Mix(heard.AsSpan(at, Math.Min(BufferSamples, heard.Length - at)));
        return heard;
    }

    public static float Peak(this float[] stereo) => stereo.Select(Math.Abs).Aggregate(Math.Max);

    public static double Loudness(this float[] stereo) => Math.Sqrt(stereo.Average(sample => sample * sample));

    /// <summary>The largest jump from one frame to the next, which is what a click is.</summary>
    public static float LargestStep(this float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();
}
