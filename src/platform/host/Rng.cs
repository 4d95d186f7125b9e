namespace Hollowmere.Platform;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A direction in the plane, of length 1.</summary>
    public static Vector2 Direction
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    static Random Source => Host.State<State>().Source;

    /// <summary>The upper bound is left out.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static long NextLong() => Source.NextInt64(long.MinValue, long.MaxValue);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    sealed class State
    {
        public readonly Random Source = new(Host.Current.Setup.Seed);
    }
}
