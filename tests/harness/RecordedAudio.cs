namespace Hollowmere.Harness;

/// <summary>Speakers that only note what they were asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<(AudioSource Source, AudioClip Clip, bool Loop)> Played { get; } = [];

    public void Play(AudioSource source, AudioClip clip, bool loop) => Played.Add((source, clip, loop));

    public void Stop(AudioSource source) { }
}
