namespace Hollowmere.Services;

/// <summary>What the device knows about the app, and its own alerts, toasts and rate prompt.</summary>
public static partial class Utils
{
    const int RateButton = 0;

    public static string Idfa => UtilsAndroid.GetAdvertisingId();

    public static string VendorIdentifier => UtilsAndroid.GetAdvertisingId();

    public static int GetAppVersionCode() => UtilsAndroid.GetAppVersionCode();

    public static string GetAppVersionName() => UtilsAndroid.GetAppVersionName();

    public static string GetPackageName() => UtilsAndroid.GetPackageName();

    public static string GetParameterDeeplink() => UtilsAndroid.GetParameterDeeplink();

    public static bool IsAppInstalled(string identifier) => UtilsAndroid.IsAppInstalled(identifier);

    public static void OpenApp(string identifier) => UtilsAndroid.OpenApp(identifier);

    public static void OpenDeveloperStore(string id) => StoreUtils.OpenDeveloperStore(id);

    public static void FinishActivity() => UtilsAndroid.FinishActivity();

    public static void ShowToast(string message) => UtilsAndroid.ShowToast(message);

    /// <summary>A button without a text is left out. <paramref name="callback"/> gets the pressed button's index.</summary>
    public static void ShowSystemAlert(
        string title, string message, string? okButton, string? cancelButton = null, string? moreButton = null,
        Action<int>? callback = null)
    {
        var state = Host.State<State>();
        if (state.alertCallback is not null)
            ConsoleLog.Error("Alert callback is not null");
        state.alertCallback = callback;
        UtilsAndroid.ShowAlertDialog(title, message, okButton, cancelButton, moreButton);
    }

    public static void OnNativeDialogClicked(int button)
    {
        // Taken before it runs, because it may ask the next question.
        Interlocked.Exchange(ref Host.State<State>().alertCallback, null)?.Invoke(button);
    }

    public static void ShowRatePopup(string title, string message, string rateButton, string cancelButton) =>
        ShowSystemAlert(title, message, rateButton, cancelButton, callback: OnRateDialogClicked);

    public static void OnRateDialogClicked(int index)
    {
        if (index == RateButton)
            StoreUtils.OpenStore(GetPackageName());
    }

    /// <summary>For log lines only: nothing is escaped.</summary>
    public static string ToJsonString(IReadOnlyDictionary<string, string> data) =>
        "{" + string.Join(", ", data.Select(pair => $"\"{pair.Key}\" : \"{pair.Value}\"")) + "}";

    /// <summary>The device needs no registration.</summary>
    public static void RegisterNotifications() { }

    /// <summary>The device shows no badge.</summary>
    public static void ClearAppBadge() { }

    sealed class State
    {
        public Action<int>? alertCallback;
    }
}
