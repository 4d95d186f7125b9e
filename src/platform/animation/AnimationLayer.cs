namespace Hollowmere.Platform;

/// <summary>States of which one plays at a time, starting with the first. It overrides only the parts that they animate.</summary>
public sealed class AnimationLayer(params IEnumerable<AnimationState> states)
{
    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    internal AnimationState[] States { get; } = [.. states];
}
