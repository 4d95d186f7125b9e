namespace Hollowmere.Platform;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
