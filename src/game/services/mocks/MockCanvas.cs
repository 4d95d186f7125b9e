/*
 * Gives static entry points to the mock panels found below one canvas node. A call takes the
 * canvas from the host's state, searches its tree for the panel and passes through Checked, which
 * logs what is missing. Callers must cope with there being no canvas, since OnCreate destroys the
 * node.
 */
using Hollowmere.Worldview;

namespace Hollowmere.Services;

/// <summary>Holds the panels that imitate native services. It removes itself from a running game.</summary>
public sealed class MockCanvas : Component
{
    /// <summary>The game never sets it.</summary>
    public static MockCanvas? Instance
    {
        // A destroyed canvas counts as none, so no caller searches the tree of a dead node.
        get => Host.State<State>().Instance is { IsDestroyed: false } canvas ? canvas : null;
        set => Host.State<State>().Instance = value;
    }

    public EditorIncentivizedAd? IncentivizedAd => Find<EditorIncentivizedAd>();

    public EditorBannerAd? BannerAd => Find<EditorBannerAd>();

    public EditorInterstitialAd? InterstitialAd => Find<EditorInterstitialAd>();

    public EditorDialog? Dialog => Find<EditorDialog>();

    public EditorStore? Store => Find<EditorStore>();

    public EditorShare? ShareDialog => Find<EditorShare>();

    public static void ShowIncentivized(Action? complete, Action? notComplete)
    {
        if (Checked(Instance?.IncentivizedAd, "No Incentivized found") is { } ad)
            ad.Show(complete, notComplete);
        else if (Instance is null)
            notComplete?.Invoke();
    }

    public static void ShowInterstitial(Action? callback) =>
        Checked(Instance?.InterstitialAd, "No InterstitialAd found")?.Show(callback);

    public static bool Purchase(string pid)
    {
        var store = Checked(Instance?.Store, "No Dialog found");
        store?.Purchase(pid);
        // True says that the panel was opened, not that anything was bought.
        return store is not null;
    }

    // These four only report a panel that is missing. They show none.
    public static void ShowBanner() => Checked(Instance?.BannerAd, "No Banner found");

    public static void HideBanner() => Checked(Instance?.BannerAd, "No Banner found");

    public static void ShowDialog(string title, string message, string? ok, string? cancel, string? more) =>
        Checked(Instance?.Dialog, "No Dialog found");

    public static void Share(string message, string imagePath) => Checked(Instance?.ShareDialog, "No Share Dialog found");

    /// <summary>
    /// Takes the route of the device's own alert through Utils.ShowSystemAlert, not the Dialog
    /// panel.
    /// </summary>
    public void ShowRate() => Utils.ShowRatePopup("", "", "", "");

    public void ResetView()
    {
        ConsoleLog.Info("Reseting view: is iPhone X: {0}, is iPad: {1}, should show Ads: {2}"
            .Fill(Device.iPhoneX, Device.IsTablet, Mediation.ShouldShowAds));
        foreach (var padder in Scenes.FindAll<Padinator>())
            padder.Apply();
    }

    protected override void OnCreate() => Node.Destroy();

    /// <summary>
    /// Hands the panel back unchanged, null included, so callers can chain on it. A missing canvas
    /// is named before a missing panel, because without a canvas every panel is missing.
    /// </summary>
    static T? Checked<T>(T? panel, string whenMissing) where T : Component
    {
        if (panel is null)
            ConsoleLog.Error(Instance is null ? "No DebugCanvas found" : whenMissing);
        return panel;
    }

    /// <summary>
    /// Inactive nodes are included because panels hide by switching off their own node, as
    /// EditorShare.Close does. Without that, a closed panel could not be found and opened again.
    /// </summary>
    T? Find<T>() where T : Component => Node.FindInChildren<T>(includeInactive: true);

    sealed class State
    {
        public MockCanvas? Instance;
    }
}
