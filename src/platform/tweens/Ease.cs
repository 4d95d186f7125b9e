namespace Hollowmere.Platform;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuint,

    /// <summary>Overshoots by a tenth, then settles.</summary>
    OutBack,
}
