namespace Hollowmere.Platform;

/// <summary>States of which one plays at a time, the first to begin with. It overrides only the parts it animates.</summary>
public sealed class AnimationLayer(params IEnumerable<AnimationState> states)
{
    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    internal AnimationState[] States { get; } = [.. states];
}
