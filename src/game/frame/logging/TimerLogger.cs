namespace Hollowmere.Frame;

/// <summary>The timing log, which is switched off.</summary>
public static class TimerLogger
{
    public const string Tag = "[Timer] ";

    public static float? t0 => null;

    public static float? tt => null;

    public static void Log(string format, params ReadOnlySpan<object?> args) { }
}
