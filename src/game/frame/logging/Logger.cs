using System.Runtime.CompilerServices;

namespace Hollowmere.Frame;

/// <summary>The game's log: every line starts with a tag in brackets.</summary>
public static class Logger
{
    // Without the priority, a first argument that is text would turn the tag into a context.
    [OverloadResolutionPriority(1)]
    public static void Log(string tag, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info(Line(tag, format, args));

    public static void Log(object? context, string tag, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info(Line(tag, format, args), context);

    [OverloadResolutionPriority(1)]
    public static void Error(string tag, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Error(Line(tag, format, args));

    public static void Error(object? context, string tag, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Error(Line(tag, format, args), context);

    [OverloadResolutionPriority(1)]
    public static void Log<T>(string format, params ReadOnlySpan<object?> args) => Log(TagOf<T>(), format, args);

    public static void Log<T>(object? context, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info(Line(TagOf<T>(), format, args), context);

    [OverloadResolutionPriority(1)]
    public static void Error<T>(string format, params ReadOnlySpan<object?> args) => Error(TagOf<T>(), format, args);

    public static void Error<T>(object? context, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Error(Line(TagOf<T>(), format, args), context);

    /// <summary>In green. Three texts in a row choose the other form, so cast a first text argument to object.</summary>
    public static void ColorLog(string tag, string format, params ReadOnlySpan<object?> args) =>
        ColorLog("green", tag, format, args);

    public static void ColorLog(string color, string tag, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info($"<color={color}>{Line(tag, format, args)}</color>");

    /// <summary>Names the calling thread in place of a tag.</summary>
    public static void ThreadLog(string format, params ReadOnlySpan<object?> args) => ConsoleLog.Info(
        "[Thread {0} ({1})] {2}".Fill(Environment.CurrentManagedThreadId, Thread.CurrentThread.Name, format.Fill(args)));

    /// <summary>Writes nothing: an underscore mutes a call without removing it.</summary>
    [OverloadResolutionPriority(1)]
    public static void _Log(string tag, string format, params ReadOnlySpan<object?> args) { }

    public static void _Log(object? context, string tag, string format, params ReadOnlySpan<object?> args) { }

    [OverloadResolutionPriority(1)]
    public static void _Error(string tag, string format, params ReadOnlySpan<object?> args) { }

    public static void _Error(object? context, string tag, string format, params ReadOnlySpan<object?> args) { }

    static string TagOf<T>() => typeof(T).Namespace is { } space ? $"{space}.{typeof(T).Name}" : typeof(T).Name;

    static string Line(string tag, string format, ReadOnlySpan<object?> args) =>
        $"[{tag}] {format.Fill(args)}";
}
