/*
 * Builds the developer's overlay on demand and wires its buttons to a DebugPanel and a
 * DebugCanvas. A node that opens it runs two joined delegates in order, first the popup's close
 * and then Open. Open shows the canvas in DebugCanvas.Instance, and builds one only if that is
 * null. The cheats and the quality page are pinned to the same place, and both are handed TurnPage
 * to go from one to the other.
 */
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Content.DebugWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The developer's overlay of cheats and tools. Few players ever find it, so it is built when it first opens.</summary>
public static class DebugOverlay
{
    public const int Order = 60;

    const float Width = 1040;
    const float BottomMargin = 16;

    /// <summary>Makes five quick taps on a node close its popup and open the overlay.</summary>
    public static RectNode OpensDebugOverlay(this RectNode node, Popup popup) =>
        node.With(new HitArea(), new TapTapButton { onClick = (Action)popup.OnCloseButtonClicked + Open });

    public static void Open() => (DebugCanvas.Instance ?? Scenes.Add(Build()).Require<DebugCanvas>()).Show();

    /// <summary>The frame rate, hidden until it is asked for.</summary>
    public static RectNode Readout()
    {
        // Starts inactive, which is why the Readout button searches with includeInactive. If the
        // search finds no readout, the button does nothing.
        var rate = Number(44).Named(nameof(FPS)).Pinned(Anchor.Top, 0, -340).Inactive();
        return rate.With(new FPS { text = rate.Require<Label>() });
    }

    static RectNode Build()
    {
        // The canvas comes first because Cheats takes its Hide, and TurnPage captures it.
        // UIController.Instance must be set by now, as its camera is read below.
        var canvas = new DebugCanvas();
        var cheats = canvas.debugPanel = Cheats(canvas, TurnPage).Pinned(Anchor.Bottom, 0, BottomMargin);
        return InterfaceLook.Screen(nameof(DebugCanvas), UIController.Instance.UICamera, Order).With(new CanvasGroup(), canvas)
            .Holding(cheats, QualityPage.Build(Width, TurnPage).Pinned(Anchor.Bottom, 0, BottomMargin).Inactive());

        // The two calls belong together, since the pages start in opposite states: cheats active,
        // quality inactive. Build has set debugPanel before a press can get here.
        void TurnPage()
        {
            canvas.ToggleQuality();
            canvas.debugPanel!.IsActive ^= true;
        }
    }

    static RectNode Cheats(DebugCanvas canvas, Action showQuality)
    {
        // The labels are made before the panel that holds them, and the panel before the page,
        // whose buttons take its methods. The page gets the panel itself at the end.
        var (status, gold) = (Note().Fitted(0, 36), Heading(44));
        var panel = new DebugPanel { statusText = status.Require<Label>(), goldText = gold.Require<Label>() };
        var page = Page("Debug/Debug", Width, canvas.Hide,
            status,
            Stepper("Amount", gold, panel.DecGold, panel.IncGold),
            Line(
                Command("Add gold", Palette.Buy, Icons.Coin, panel.AddGold),
                Command("Spend gold", Palette.Buy, Icons.CoinStack, panel.SpendGold),
                Command("Add diamonds", Palette.Buy, Icons.Diamond, panel.AddDiamond)),
            Line(
                Command("Gold boost", Palette.Video, Icons.Profit, panel.X2Gold),
                Command("Speed boost", Palette.Video, Icons.Speed, panel.X2Speed),
                Command("Damage boost", Palette.Video, Icons.Damage, panel.X2Damage),
                Command("Cost boost", Palette.Video, Icons.Discount, panel.ReduceCost)),
            Stepper("Super damage", Factor(panel.superDamage), panel.SuperDamageDec, panel.SuperDamageInc),
            Stepper("Super speed", Factor(panel.superSpeed), panel.SuperSpeedDec, panel.SuperSpeedInc),
            Line(
                Command("Win", Palette.Fight, Icons.Flag, panel.NextBattle),
                Command("Hp bars", Palette.Gang, Icons.Hp, panel.ToggleHP),
                Command("Zoom in", Palette.Gang, Icons.ZoomIn, panel.CameraDec),
                Command("Zoom out", Palette.Gang, Icons.ZoomOut, panel.CameraInc)),
            Line(
                Command("Side panels", Palette.Gang, Icons.Off, panel.ToggleLeftRight),
                Command("Readout", Palette.Gang, Icons.Clock, () => Scenes.Find<FPS>(includeInactive: true)?.Toggle()),
                Command("Quality", Palette.Gang, Icons.Star, showQuality)),

            // What these open would lie under the overlay.
            Line(
                Command("More settings", Palette.Street, Icons.Settings, (Action)canvas.Hide + ShowSecondSettings),
                Command("Ads", Palette.Street, Icons.Video, (Action)canvas.Hide + Mediation.ShowDebugger),
                Command("Ad SDK", Palette.Street, Icons.Bug, panel.ShowDebugMediation)));
        return page.Named("Cheats").With(panel);
    }

    /// <summary>
    /// Shows up to three decimals and no trailing zeros, so 2 gives ×2. The name is read while the
    /// page is built, so DebugPanel must have its selectors ready once constructed.
    /// </summary>
    static RectNode Factor(ParameterSelector parameter) => Heading(44).ShowsParameter(parameter.name, "×{0:0.###}");

    /// <summary>
    /// Does nothing when there is no controller. The button joins Hide in front of it, so the
    /// overlay is told to hide before the popup is asked for.
    /// </summary>
    static void ShowSecondSettings() => AbstractPopupController.AnyController?.Show<SettingsPopup>();
}
