/*
 * Builds the node trees for alerts, the ad debugger and toasts, and keeps no state. OverlayScreens
 * decides which one is up and destroys it when its subject changes; the buttons only call the
 * delegates they were given and close nothing themselves. Alert and AdDebugger share Modal, which
 * puts a veil behind the sheet, while a toast goes without one.
 */
using Hollowmere.Content;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Desktop;

/// <summary>The dialogs that a phone would draw itself, in the game's look.</summary>
static class SystemDialogs
{
    const float Width = 900;

    /// <summary>
    /// The answer carries the button's Index, not its place in the row: if the middle one of three
    /// was left out, the second button shown still answers 2.
    /// </summary>
    public static RectNode Alert(Alert alert, Action<int> answer) => Modal(Palette.Gang, Number(60, alert.Title),
    [
        Caption(42, alert.Message),
        Row(24, alert.Buttons.Select(button => Answer(button, alert.Buttons.Count, () => answer(button.Index)))),
    ]);

    public static RectNode AdDebugger(IReadOnlyList<string> lines, Action close) =>
        Modal(Palette.Video, Number(60).Says("Overlay/Ad Debugger"),
        [
            Caption(38, string.Join('\n', lines)).Aligned(Anchor.Left),
            Row(0, Button("Close", Palette.Gang, close, Icon(Icons.Close, 52), Number(48).Says("Overlay/Close"))),
        ]);

    public static RectNode Toast(string message) => new RectNode(nameof(Toast)).Sized(Width, 0).Pinned(Anchor.Bottom, 0, 520)
        .With(new Panel { Color = Palette.Ink.WithAlpha(0.9f), Radius = 44 })
        .With(new LayoutGroup(Axes.Vertical) { Padding = new Edges(40, 26), Stretches = true, Hugs = Axes.Vertical })
        .Holding(Caption(38, message).Tinted(Palette.Cream));

    static RectNode Modal(Color accent, RectNode title, IEnumerable<Node> rows) =>
        new RectNode(nameof(Modal)).Filling().Holding(Veil(Look.Veil), Sheet(Width, accent, title, rows));

    // Three buttons leave no room for icons.
    static RectNode Answer(Alert.Button button, int buttonCount, Action onClick)
    {
        // Goes by Index as well, so when button 0 is left out, no button gets the check mark.
        var (color, icon) = button.Index == 0 ? (Palette.Gang, Icons.Check) : (Look.Unavailable, Icons.Close);
        // Three buttons of 380 would take 1140, more than the sheet's 900; at 250 they take 750.
        return buttonCount < 3
            ? Button(button.Text, color, onClick, Icon(icon, 56), Number(48, button.Text)).Sized(380, 130)
            : Button(button.Text, color, onClick, Number(40, button.Text).Fitted(210, 80)).Sized(250, 130);
    }
}
