using Hollowmere.Services;

namespace Hollowmere.Worldview;

/// <summary>What kind of device the game takes itself to be running on.</summary>
public static class Device
{
    /// <summary>The screen's shorter side over its longer one.</summary>
    public static float Aspect
    {
        get
        {
            var size = Display.Current.Size;
            return Math.Min(size.X, size.Y) / Math.Max(size.X, size.Y);
        }
    }

    public static bool iPhoneX => false;

    public static bool IsAndroid => true;

    public static bool IsIPhone => false;

    public static bool IsTablet => Host.State<State>().IsTablet ??= AskIsTablet();

    static bool AskIsTablet()
    {
        var answer = UtilsAndroid.IsTablet();
        ConsoleLog.Info("Device Detected: IsTablet ? {0}".Fill(answer));
        return answer;
    }

    sealed class State
    {
        public bool? IsTablet;
    }
}
