namespace Hollowmere.Frame;

/// <summary>Plays the effect that the scene names for it.</summary>
public sealed class SfxPlayer : Component
{
    public AudioClipSelector audioClip = new();

    public void Play() => SoundManager.Instance?.PlaySfx(audioClip.Value);
}
