namespace Hollowmere.Platform;

/// <summary>A state with its part and parameter names resolved to their places in one set.</summary>
sealed class IndexedState(AnimationState definition, string[] parts, string[] parameters)
{
    readonly (float Threshold, Clip Clip)[] clips = definition.Clips;
    readonly PartTrack?[][] tracks = [.. definition.Clips.Select(entry => Array.ConvertAll(parts, entry.Clip.TrackOf))];
    readonly int parameter = Array.IndexOf(parameters, definition.Parameter);

    public AnimationState Definition => definition;

    /// <summary>The clip that decides about looping and events. An empty state has none.</summary>
    public Clip? Lead { get; } = definition.Clips is [var first, ..] ? first.Clip : null;

    public float Length(float[] values)
    {
        var (lower, weight) = Choose(values);
        return weight > 0 ? float.Lerp(clips[lower].Clip.Length, clips[lower + 1].Clip.Length, weight) : clips[lower].Clip.Length;
    }

    /// <summary>Mixes this state into the pose. Parts that it does not animate go to <paramref name="below"/>.</summary>
    public void MixInto(Span<PartPose> pose, ReadOnlySpan<PartPose> below, float phase, float fade, float[] values)
    {
        var (lower, weight) = Choose(values);
        var first = Lead is null ? null : tracks[lower];
        var second = weight > 0 ? tracks[lower + 1] : null;
        for (var part = 0; part < pose.Length; part++)
        {
            var own = first?[part]?.At(phase) ?? below[part];
            if (second is not null)
                own = PartPose.Mix(own, second[part]?.At(phase) ?? below[part], weight);
            pose[part] = fade < 1 ? PartPose.Mix(pose[part], own, fade) : own;
        }
    }

    (int Lower, float WeightOfNext) Choose(float[] values)
    {
        for (var upper = 1; upper < clips.Length; upper++)
        {
            var (from, to) = (clips[upper - 1].Threshold, clips[upper].Threshold);
            if (values[parameter] < to)
                return (upper - 1, (values[parameter] - from) / (to - from));
        }
        return (clips.Length - 1, 0);
    }
}
