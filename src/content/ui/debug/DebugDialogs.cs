/*
 * Describes two popups of the debug tools, the settings and the ad tester, as templates whose
 * controls are bound to a popup object. Each template holds one stack with a LateChildren, which
 * gets a function for the rows and not the rows themselves. The buttons call the popup's methods,
 * and the bindings name its members with nameof, so a rename there can't leave a stale string
 * here.
 */
using Hollowmere.Services;
using Hollowmere.UI;
using static Hollowmere.Content.DebugWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The popups that only the debug overlay leads to. Their rows are built when they first show.</summary>
public static class DebugDialogs
{
    public static Template Settings { get; } =
        Dialog<SettingsPopup>("Game/Settings", Palette.Street, popup => [Later(() => SettingsRows(popup))]);

    public static Template Ads { get; } =
        Dialog<MediationPopup>("Debug/Ads", Palette.Street, popup => [Later(() => AdRows(popup))]);

    static RectNode Later(Func<Node[]> rows) => Stack(Gap).With(new LateChildren(rows));

    static Node[] SettingsRows(SettingsPopup popup) =>
    [
        Switch("Music", Icons.Music, popup, nameof(SettingsPopup.MusicEnabled), popup.ToggleMusic),
        Switch("Sound", Icons.Sound, popup, nameof(SettingsPopup.SfxEnabled), popup.ToggleSfx),
        Switch("Vibration", Icons.Vibrate, popup, nameof(SettingsPopup.VibrateEnabled), popup.ToggleVibrate),
        PlainAction("About", "Popups/About", Icons.Info, popup.ShowGameInfoPopup),
    ];

    /// <summary>
    /// The name also picks the label's text: "Music" reads "Popups/Music".
    /// </summary>
    static RectNode Switch(string name, Sprite icon, SettingsPopup popup, string path, Action flip)
    {
        var box = TickBox(name);
        var toggle = box.Require<Toggle>();
        // The new value is dropped because flip takes none: the popup's own method does the
        // switching, and Binds below ties IsOn to the popup's member.
        toggle.Changed += _ => flip();
        return Shelf(path, 124,
            Icon(icon, 76),
            Heading(44).Says("Popups/" + name).Fitted(0, 60).Aligned(Anchor.Left).Flexible(),
            box.Binds(popup, path, toggle, nameof(Toggle.IsOn)));
    }

    /// <summary>
    /// For the first two kinds of ad, three flags of the popup decide which of the load button, the
    /// loading note and the play button are active. The banner has no flags, so Show and Hide both
    /// stay in view.
    /// </summary>
    static Node[] AdRows(MediationPopup popup) =>
    [
        Note().Shows(popup, nameof(MediationPopup.Name)),
        Setting("Interstitial",
            Load(popup.LoadInterstitial).ActiveWhen(popup, nameof(popup.ShoudlLoadInterstitial)),
            Loading().ActiveWhen(popup, nameof(popup.ShoudlShowInterstitialLoading)),
            Play(popup.ShowInterstitial).ActiveWhen(popup, nameof(popup.ShoudlShowInterstitial))),
        Setting("Rewarded",
            Load(popup.LoadRewarded).ActiveWhen(popup, nameof(popup.ShoudlLoadRewarded)),
            Loading().ActiveWhen(popup, nameof(popup.ShoudlShowRewardedLoading)),
            Play(popup.ShowRewarded).ActiveWhen(popup, nameof(popup.ShoudlShowRewarded))),
        Setting("Banner", Line(
            Command("Show", Palette.Gang, Icons.Check, popup.ShowBanner),
            Command("Hide", Palette.Gang, Icons.Close, popup.HideBanner)).Flexible()),
        Line(Command("Test suite", Palette.Street, Icons.Bug, popup.ShowTestSuite)),
        Caption(32).Tinted(Palette.Rivals).Shows(popup, nameof(MediationPopup.Error)),
    ];

    static RectNode Load(Action load) => Command("Load", Palette.Gang, Icons.Next, load);

    static RectNode Play(Action show) => Command("Show", Palette.Video, Icons.Video, show);

    /// <summary>
    /// Makes a new node on each call, because each use adds its own ActiveWhen condition.
    /// </summary>
    static RectNode Loading() => Heading(38).Tinted(Look.Faint).Says("Debug/Loading").Fitted(0, LineHeight).Flexible();
}
