namespace Hollowmere.Services;

/// <summary>Opens pages of the app store.</summary>
public static class StoreUtils
{
    static readonly JavaClass Java = new("com.quendal.ostrel.utils.StoreUtils");

    public static void OpenStore(string appId) => Java.Call("openStore", appId);

    public static void OpenInGameStore(string appId) => OpenStore(appId);

    /// <summary>Opens the app if it is installed, else its page. The device finds both by the app id alone.</summary>
    public static void OpenAppOrInGameStore(string identifier, string appId) => Java.Call("openAppOrInGameStore", appId);

    internal static void OpenDeveloperStore(string id) => Java.Call("openDeveloperStore", id);
}
