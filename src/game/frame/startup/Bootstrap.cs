using System.Globalization;
using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>Sets up the device and starts the services, then stays to hear of pauses and native messages.</summary>
public sealed class Bootstrap : Component
{
    /// <summary>The name of the node to which the native side sends its messages.</summary>
    public const string NodeName = nameof(Bootstrap);

    const string Tag = nameof(Bootstrap);
    const int FrameRate = 60;

    public static Bootstrap? Instance => Host.State<State>().Instance;

    /// <summary>Takes "dialog:" and the index of the button that the player pressed.</summary>
    public void OnNativeMessage(string? msg)
    {
        ConsoleLog.Info("OnNativeMessage({0})".Fill(msg));
        if (msg?.Split(':') is not ["dialog", .. var arguments])
            return;
        if (arguments is not [var button, ..])
        {
            ConsoleLog.Error("OnNativeMessage: invalid msg: {0}".Fill(msg));
            return;
        }
        try
        {
            Utils.OnNativeDialogClicked(int.Parse(button, CultureInfo.InvariantCulture));
        }
        catch (Exception problem)
        {
            ConsoleLog.Error("OnNativeMessage: {0}".Fill(problem.Message));
        }
    }

    public void SetTapticRate(string str)
    {
        ConsoleLog.Info("SetTapticRate({0})".Fill(str));
        GlobalConfig.Instance.TapticRate = float.Parse(str, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    public void ShowFps(string _) => Reveal<FPS>();

    public void ShowAdsConsole(string _) => Reveal<AdsConsole>();

    /// <summary>The native side may send this message; it means nothing to the game.</summary>
    public void GodIt(string _) { }

    protected override void OnCreate()
    {
        Logger.ThreadLog("Bootstraping {0}...", Settings.VersionString);
        SetUpDevice();
        Settings.Initialize();
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        Host.State<State>().Instance = this;
        Scenes.Keep(Node);

        _ = GlobalConfig.Instance;
        Mediation.Initialize();
        NotificationHelper.Register();
        Analytics.Initialize(update: false, OnAnalyticsInitialized);
        LifecycleHelper.OnBoostraped();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Logger.Log(Tag, "Application Paused");
            LifecycleHelper.OnPaused();
            Analytics.OnApplicationPause();
            NotificationHelper.ScheduleNotifications();
        }
        else
        {
            Logger.Log(Tag, "Application Resumed");
            LifecycleHelper.OnResumed();
            Analytics.OnApplicationResume();
            NotificationHelper.ClearNotifications();
        }
    }

    static void Reveal<T>() where T : Component =>
        Scenes.FindNode("Canvas")?.FindInChildren<T>(includeInactive: true)?.Node.IsActive = true;

    static void SetUpDevice()
    {
        var options = AppOptions.Current;
        options.KeepScreenAwake = true;
        options.TargetFrameRate = FrameRate;
        options.RunInBackground = false;
        options.MultiTouch = false;
    }

    // May run on any thread, and the bus belongs to the main one.
    static void OnAnalyticsInitialized()
    {
        Logger.Log(Tag, "Analytics Initialized!");
        MainThreadExecutor.Instance.Queue(() => EventDispatcher.Instance.Dispatch(EventType.Bootstraped));
    }

    sealed class State
    {
        public Bootstrap? Instance;
    }
}
