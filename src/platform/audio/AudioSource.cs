namespace Hollowmere.Platform;

/// <summary>A channel that plays one clip of its own, and any number of effects over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>A muted source keeps its place in what it plays.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Host.FindService<IAudioOutput>()?.Play(this, Clip, Loop);
    }

    public void PlayOnce(AudioClip clip) => Host.FindService<IAudioOutput>()?.Play(this, clip, loop: false);

    public void Stop() => Host.FindService<IAudioOutput>()?.Stop(this);

    protected override void OnDisable() => Stop();
}
