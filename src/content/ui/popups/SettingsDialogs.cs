/*
 * Lays out the settings popup, with its three switches, and the game information popup that its
 * About button opens. Each switch is a SettingElement that takes the press and holds the "Off"
 * face, while the version and the facts are read from the popups by member name. Some strings
 * serve twice, as node name and as part of a text key or path, so renaming one changes both.
 */
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The settings, and the game information that they lead to.</summary>
public static class SettingsDialogs
{
    const float SwitchHeight = 230;

    public static Template Settings { get; } = Dialog<SettingPopup>("Game/Settings", Palette.Gang, popup =>
    [
        Strip(SwitchHeight + 60, 30,
            Switch(SettingElementType.Music, Icons.Music, "Popups/Music"),
            Switch(SettingElementType.Sound, Icons.Sound, "Popups/Sound"),
            Switch(SettingElementType.Vibrate, Icons.Vibrate, "Popups/Vibration")),
        PlainAction("About", "Popups/About", Icons.Info, () => AbstractPopupController.AnyController?.Show<GameInfoPopup>()),
        Note().Named("Version").Says("Popups/Version {0}", popup, nameof(SettingPopup.VersionString))
            .OpensDebugOverlay(popup),
    ]);

    public static Template GameInfo { get; } = Dialog<GameInfoPopup>("Popups/About", Palette.Gang, popup =>
    [
        Hero(Icons.Logo),
        Stack(8, Heading(76).Fitted(0, 92).Says("Popups/Name"), Note(36).Says("Popups/Tagline")),
        Stack(16,
            Fact(Icons.Info, "Popups/Version", popup, nameof(GameInfoPopup.Version)),
            Fact(Icons.Clock, "Popups/Time played", popup, nameof(GameInfoPopup.TimePlayedUntilNow))),
        Note().Says("Popups/Copyright {0}", popup, nameof(GameInfoPopup.Year))
            .Holding(Unobtrusive("Ads", Icons.Bug, popup.ShowMediationPopup).Centred(Anchor.Right, -32)),
    ]);

    /// <summary>A developer's button, which players should not take for part of the game.</summary>
    static RectNode Unobtrusive(string name, Sprite icon, Action onClick) =>
        Icon(icon, 56).Named(name).With(new HitArea(), new CanvasGroup { Alpha = 0.3f }).Pressable(onClick);

    static RectNode Switch(SettingElementType type, Sprite icon, string nameKey)
    {
        // The "Off" face has the size of the "On" face and comes after it, so it covers it when
        // shown. Only this face is given to the element; "On" stays in place beneath.
        var off = SwitchFace("Off", Look.Unavailable, icon).Holding(Icon(Icons.Off, 130).Centred(Anchor.Middle, 0, 34));
        var element = new SettingElement { type = type, disableIcon = off };
        var button = new RectNode(type.ToString()).Across(Anchor.Top, SwitchHeight).With(element).Pressable(element.OnClick)
            .Holding(SwitchFace("On", Palette.Buy, icon), off);
        return new RectNode(nameof(Switch)).Flexible()
            .Holding(button, Heading(38).Fitted(0, 0).Across(Anchor.Bottom, 48).Says(nameKey));
    }

    /// <summary>
    /// The state names the node and picks the text: "On" reads "Game/On".
    /// </summary>
    static RectNode SwitchFace(string state, Color color, Sprite icon) =>
        new RectNode(state).Filling().With(Plate(color, radius: 40)).Holding(
            Icon(icon, 120).Centred(Anchor.Middle, 0, 34),
            Number(44).Says($"Game/{state}").Centred(Anchor.Bottom, 0, 56));

    /// <summary>
    /// The path is also the row's name, so two facts in one popup should not share a path.
    /// </summary>
    static RectNode Fact(Sprite icon, string nameKey, GameInfoPopup popup, string path) => Shelf(path, 104,
        Icon(icon, 64),
        Caption(36).Aligned(Anchor.Left).Flexible().Says(nameKey),
        Heading(38).Fitted(380, 60).Aligned(Anchor.Right).Shows(popup, path));
}
