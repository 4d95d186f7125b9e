/*
 * Turns named game events into vibrations of a fixed length and hands them to VibratorAndroid.
 * PaintCube and DropCube go through VibrateSparingly, which drops a call that follows too soon on
 * the last one that ran. Each of the two keeps its own time in the host's state, so painting does
 * not silence dropping.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>Named vibrations. Callers check the player's vibration setting themselves.</summary>
public static class Vibrator
{
    const long TickMs = 25;
    const long LightMs = 45;
    const long MediumMs = 50;
    const long FirmMs = 60;
    const long HeavyMs = 75;

    public static int SupportLevel => 0;

    public static void Tap() => VibratorAndroid.Vibrate(TickMs);

    public static void Upgrade() => VibratorAndroid.Vibrate(TickMs);

    public static void PaintCube() => VibrateSparingly(TickMs, ref Host.State<State>().lastPaintTs);

    public static void GearSuccess() => VibratorAndroid.Vibrate(LightMs);

    public static void Peek() => VibratorAndroid.Vibrate(LightMs);

    public static void Success() => VibratorAndroid.Vibrate(LightMs);

    public static void DropCube() => VibrateSparingly(MediumMs, ref Host.State<State>().lastDropTs);

    public static void Select() => VibratorAndroid.Vibrate(MediumMs);

    public static void Cancel() => VibratorAndroid.Vibrate(FirmMs);

    public static void GearIncredible() => VibratorAndroid.Vibrate(HeavyMs);

    public static void Pop() => VibratorAndroid.Vibrate(HeavyMs);

    public static void Fail() => VibratorAndroid.Vibrate(HeavyMs);

    static void VibrateSparingly(long ms, ref double lastTs)
    {
        var now = TimeUtils.CurrentSeconds;
        if (now - lastTs < GlobalConfig.Instance.TapticRate)
            return;
        // Set only when a vibration runs, so a steady stream of calls still gets through at
        // intervals. With a TapticRate of 0.1, calls at 10.00 and 10.12 seconds vibrate, and one
        // at 10.05 is dropped.
        lastTs = now;
        VibratorAndroid.Vibrate(ms);
    }

    sealed class State
    {
        public double lastPaintTs;
        public double lastDropTs;
    }
}
