/*
 * Fixes the app's identity and switches in code, and joins the store link at each read from the
 * build settings' host and AppID.
 */
namespace Hollowmere.Frame;

/// <summary>The application's identity and build switches.</summary>
public static class Global
{
    public const bool AbTest = false;
    public const int UserSegmentCount = 2;
    public const int DefaultSegment = 0;
    public const string AppID = "com.quendal.hollowmere";

    public static bool IsDebugMode => false;

    public static string AppStoreLink => $"{BuildSettings.Current.StoreHost}/store/apps/details?id={AppID}";
}
