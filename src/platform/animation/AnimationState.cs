namespace Hollowmere.Platform;

/// <summary>Something a layer can play by name: nothing, one clip, or a blend of clips that keep in step.</summary>
public sealed class AnimationState
{
    /// <summary>Without a clip the state animates nothing, and the layers below show through.</summary>
    public AnimationState(string name, Clip? clip = null) => (Name, Clips) = (name, clip is null ? [] : [(0, clip)]);

    /// <summary>Blends the two clips whose thresholds, given in rising order, lie either side of a parameter.</summary>
    public AnimationState(string name, string parameter, params (float Threshold, Clip Clip)[] clips)
    {
        if (clips.Any(entry => !entry.Clip.Loops || entry.Clip.Events.Length > 0))
            throw new ArgumentException($"\"{name}\" can blend only loops without events.", nameof(clips));
        (Name, Parameter, Clips) = (name, parameter, [.. clips]);
    }

    public string Name { get; }

    /// <summary>The state that follows when the clip ends. Without one, the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>The seconds of the cross-fade to <see cref="Next"/>.</summary>
    public float NextFade { get; init; } = 0.15f;

    public StateHook? Hook { get; init; }

    internal string? Parameter { get; }

    internal (float Threshold, Clip Clip)[] Clips { get; }
}
