namespace Hollowmere.Services;

/// <summary>Where the app's life cycle would plan its reminders. They are switched off, so each hook is empty.</summary>
public static class NotificationHelper
{
    public const int DAILY_REMINDER = 1;
    public const int DAILY_REMINDER_2 = 2;

    public const string TillsReminder = "The tills are full. Come and collect!";
    public const string GangReminder = "Your gang is getting restless.";
    public const string RivalsReminder = "The rivals think you have left town.";
    public const string SpinReminder = "The wheel is waiting for a spin.";

    public static void Register() { }

    public static void ScheduleNotifications() { }

    public static void ClearNotifications() { }

    public static void ClearNotification(int id) { }

    public static void Log(string format, params object?[] args) { }
}
