namespace Hollowmere.Harness;

/// <summary>Speakers that only note what they were asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<(AudioSource Source, AudioClip Clip, bool Loop)> Played { get; } = [];

    /// <summary>The clips that began on a source that was not muted.</summary>
    public List<AudioClip> Heard { get; } = [];

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        Played.Add((source, clip, loop));
        if (!source.Mute)
            Heard.Add(clip);
    }

    public void Stop(AudioSource source) { }
}
