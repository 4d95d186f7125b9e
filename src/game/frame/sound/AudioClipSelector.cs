using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Names one of the <see cref="SoundManager"/>'s clips.</summary>
public sealed class AudioClipSelector : FieldSelector<SoundManager, AudioClip>
{
    public override AudioClip? Value => ReadFrom(SoundManager.Instance);
}
