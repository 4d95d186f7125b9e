/*
 * Writes tagged lines to ConsoleLog at three levels, each public method handing its level's writer
 * to Write. Nothing comes out unless both switches are on, and the device one starts off. The
 * switches live in a State object that is fetched from Host at each use.
 */
using System.Globalization;

namespace zaph;

/// <summary>The utility library's log. It is silent until <see cref="SetEnabledDeviceLog"/> switches it on.</summary>
public static class CLog
{
    /// <summary>
    /// Twelve-hour clock, and FFF drops trailing zeros: 15:04:05.120 becomes "03:04:05.12".
    /// </summary>
    public const string TIME_FORMAT = "hh:mm:ss.FFF";

    public static bool IncludeTime
    {
        get => Switches.IncludeTime;
        set => Switches.IncludeTime = value;
    }

    public static bool EnabledLog => Switches.EnabledLog;

    public static bool EnabledDeviceLog => Switches.EnabledDeviceLog;

    public static bool IsEnabled => EnabledLog && EnabledDeviceLog;

    public static string NowText => Host.Current.Clock.GetLocalNow().ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    static State Switches => Host.State<State>();

    public static void SetEnableLog(bool enabled) => Switches.EnabledLog = enabled;

    /// <summary>
    /// Passing true also undoes an earlier SetEnableLog(false), so one call starts the output.
    /// Passing false still silences it, because both switches are needed.
    /// </summary>
    public static void SetEnabledDeviceLog(bool enabled)
    {
        Switches.EnabledDeviceLog = enabled;
        Switches.EnabledLog = true;
    }

    public static void Log(string message) => Log(null, message);

    public static void Log(object? obj, string message) => Write(ConsoleLog.Info, obj, message);

    public static void Warn(string message) => Warn(null, message);

    public static void Warn(object? obj, string message) => Write(ConsoleLog.Warning, obj, message);

    public static void Err(string message) => Err(null, message);

    public static void Err(object? obj, string message) => Write(ConsoleLog.Error, obj, message);

    static void Write(Action<string, object?> write, object? obj, string message)
    {
        if (!IsEnabled)
            return;
        // With an object of class Node and the time, the line reads
        // "ZAPH>Node>03:04:05.12>message"; with neither, "ZAPH>message".
        var tag = obj is null ? "" : obj.GetType().Name + ">";
        var time = IncludeTime ? NowText + ">" : "";
        write($"ZAPH>{tag}{time}{message}", obj);
    }

    sealed class State
    {
        public bool IncludeTime;
        public bool EnabledLog = true;
        public bool EnabledDeviceLog;
    }
}
