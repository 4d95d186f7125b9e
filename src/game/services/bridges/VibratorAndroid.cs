/*
 * Passes a length in milliseconds, with or without an amplitude, to the support library's vibrate
 * method, and keeps no state.
 */
namespace Hollowmere.Services;

/// <summary>The support library's vibration motor.</summary>
public static class VibratorAndroid
{
    static readonly JavaClass Java = new("com.quendal.ostrel.utils.Vibrator");

    public static void Vibrate(long ms) => Java.Call("vibrate", ms);

    public static void Vibrate(long ms, int amplitude) => Java.Call("vibrate", ms, amplitude);
}
