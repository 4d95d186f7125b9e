using Hollowmere.Frame;

namespace Hollowmere.Desktop;

/// <summary>The phone's support library on a desktop. The window draws its alert and its toast.</summary>
/// <param name="sendToLauncher">Delivers a native message, given as method and argument, to the launcher object.</param>
sealed class DesktopNativeLibrary(string dataFolder, Action<string, string> sendToLauncher, Action<string> openInBrowser)
    : INativeLibrary
{
    static readonly Version AppVersion = typeof(DesktopNativeLibrary).Assembly.GetName().Version!;

    /// <summary>A new alert replaces an unanswered one, because the game waits for only one answer.</summary>
    public Alert? Alert { get; private set; }

    public Toast? Toast { get; private set; }

    /// <summary>The game has asked to be closed.</summary>
    public bool WantsToQuit { get; private set; }

    public object? Call(string className, string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("getAppVersionCode", _):
                return AppVersion.Major * 10_000 + AppVersion.Minor * 100 + AppVersion.Build;
            case ("getAppVersionName", _):
                return AppVersion.ToString(3);
            case ("getPackageName", _):
                return Global.AppID;
            case ("getDocumentDirectory", _):
                return dataFolder;
            case ("getTemporaryDirectory", _):
                return Directory.CreateDirectory(Path.Combine(dataFolder, "temporary")).FullName;
            case ("isTablet" or "isAppInstalled", _):
                return false;
            case ("getAdvertisingId" or "getParameterDeeplink" or "screenType", _):
                return "";
            case ("showAlertDialog" or "showRatePopup", [string title, string message, .. var buttons]):
                Alert = new Alert(title, message, [.. ButtonsOf(buttons)]);
                break;
            case ("showToast", [string message]):
                Toast = new Toast(message, Desktop.Toast.Duration);
                break;
            case ("openStore" or "openAppOrInGameStore", [string appId]):
                OpenStorePage("details", appId);
                break;
            case ("openDeveloperStore", [string id]):
                OpenStorePage("developer", id);
                break;
            case ("finishActivity", _):
                WantsToQuit = true;
                break;
            default:
                ConsoleLog.Info($"A desktop has no {method}({string.Join(", ", arguments)})");
                break;
        }
        return null;
    }

    /// <summary>Closes the alert and tells the game which button was pressed.</summary>
    public void Answer(int index)
    {
        if (Alert is null)
            return;
        Alert = null;
        sendToLauncher(nameof(Bootstrap.OnNativeMessage), $"dialog:{index}");
    }

    /// <summary>Call it every frame, so that a toast runs out.</summary>
    public void Advance(float seconds) =>
        Toast = Toast is { } toast && toast.SecondsLeft > seconds
            ? toast with { SecondsLeft = toast.SecondsLeft - seconds }
            : null;

    static IEnumerable<Alert.Button> ButtonsOf(object?[] texts) =>
        texts.Select((text, index) => new Alert.Button(index, text as string ?? "")).Where(button => button.Text.Length > 0);

    void OpenStorePage(string page, string id)
    {
        // The system would open any other kind of address too, a program included.
        if (Uri.TryCreate(BuildSettings.Current.StoreHost, UriKind.Absolute, out var store) && store.Scheme is "https" or "http")
            openInBrowser($"{store.AbsoluteUri.TrimEnd('/')}/store/apps/{page}?id={Uri.EscapeDataString(id)}");
        else
            ConsoleLog.Info($"No store is set, so the page of {id} stays closed");
    }
}
