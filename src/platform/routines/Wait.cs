namespace Hollowmere.Platform;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Routine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Routine,
    }

    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Other { get; }

    public static Wait Seconds(float seconds, bool realtime = false) =>
        new(realtime ? WaitKind.RealTime : WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => Seconds(seconds, realtime: true);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}
