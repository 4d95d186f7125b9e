/*
 * Forwards schedule and cancel requests to a Java class, whose methods are found by name.
 */
namespace Hollowmere.Services;

/// <summary>The support library's side of <see cref="Notifications"/>.</summary>
public static class NotificationAndroid
{
    public const string JavaClassName = "com.quendal.ostrel.notification.Notification";

    static readonly JavaClass Java = new(JavaClassName);

    /// <summary>
    /// The arguments go by position, so their order has to match the Java method's.
    /// </summary>
    public static void Schedule(int code, int seconds, string title, string message, string smallIcon, string largeIcon) =>
        Java.Call("schedule", code, seconds, title, message, smallIcon, largeIcon);

    public static void Cancel(int code) => Java.Call("cancel", code);
}
