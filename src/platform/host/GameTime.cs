namespace Hollowmere.Platform;

/// <summary>Time as the frames count it, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static double Now => Clock.Now;

    public static double RealNow => Clock.RealNow;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    static FrameClock Clock => Host.State<FrameClock>();

    public static float Step(bool realtime) => realtime ? RealDelta : Delta;
}
