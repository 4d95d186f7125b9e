namespace Hollowmere.Services;

/// <summary>Messages that the device shows later, while the game is closed.</summary>
public static class Notifications
{
    public enum Repeat
    {
        None = 0,
        Minute = 1,
        Hour = 2,
        Day = 3,
        Week = 4,
        Year = 5,
    }

    /// <summary>The device needs no registration.</summary>
    public static void Register(bool forRemote) { }

    /// <summary>The device shows it once, whatever <paramref name="repeat"/> says.</summary>
    public static void Schedule(int code, long seconds, string message, Repeat repeat) =>
        NotificationAndroid.Schedule(code, (int)seconds, "", message, "notification_small_icon", "notification_large");

    public static void Clear(int code) => NotificationAndroid.Cancel(code);
}
