namespace Hollowmere.Platform;

/// <summary>The speakers. A sound follows its source's volume and mute switch for as long as it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, bool loop);

    void Stop(AudioSource source);
}
