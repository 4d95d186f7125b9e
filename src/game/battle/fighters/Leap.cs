namespace Hollowmere.Battle;

/// <summary>The timing that a boss's leap and the giant's drop share.</summary>
static class Leap
{
    /// <summary>How much of the flight has passed when the landing clip starts.</summary>
    public const float ShareBeforeLanding = 0.7f;
    public const float LandingSeconds = 1;

    const float SecondsPerUnit = 0.05f;
    const float ShortestSeconds = 0.1f;

    public static float SecondsFor(float distance) => Math.Max(ShortestSeconds, distance * SecondsPerUnit);
}
