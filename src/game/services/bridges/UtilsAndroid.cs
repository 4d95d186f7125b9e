/*
 * Forwards each call to a static method of one support library class through the shared Java
 * handle, and keeps no state. Questions go through Ask or AskText, which turn a missing answer
 * into 0, false or an empty text, so a caller cannot tell silence from a real answer of that
 * value.
 */
namespace Hollowmere.Services;

/// <summary>The support library's side of <see cref="Utils"/>.</summary>
public static class UtilsAndroid
{
    static readonly JavaClass Java = new("com.quendal.ostrel.utils.Utils");

    /// <summary>
    /// The answer must arrive as an int. A long would fail the type test in Ask and read as 0.
    /// </summary>
    public static int GetAppVersionCode() => Java.Ask<int>("getAppVersionCode");

    public static string GetAppVersionName() => Java.AskText("getAppVersionName");

    public static string GetPackageName() => Java.AskText("getPackageName");

    public static string GetAdvertisingId() => Java.AskText("getAdvertisingId");

    public static string GetParameterDeeplink() => Java.AskText("getParameterDeeplink");

    public static bool IsAppInstalled(string identifier) => Java.Ask<bool>("isAppInstalled", identifier);

    public static void OpenApp(string identifier) => Java.Call("openApp", identifier);

    public static void FinishActivity() => Java.Call("finishActivity");

    public static void ShowToast(string message) => Java.Call("showToast", message);

    /// <summary>
    /// The pressed button does not come back from this call. Utils.ShowSystemAlert stores the
    /// callback first, and Utils.OnNativeDialogClicked runs it later.
    /// </summary>
    public static void ShowAlertDialog(string title, string message, string? ok, string? cancel, string? more) =>
        Java.Call("showAlertDialog", title, message, ok, cancel, more);

    public static bool IsTablet() => Java.Ask<bool>("isTablet");

    public static string ScreenType() => Java.AskText("screenType");

    public static void OpenFacebook(string pageId) => Java.Call("openFacebook", pageId);

    public static void OpenTwitter(string username) => Java.Call("openTwitter", username);

    public static void ShowRatePopup(string title, string message, string rate, string cancel) =>
        Java.Call("showRatePopup", title, message, rate, cancel);
}
