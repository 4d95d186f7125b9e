/*
 * Builds the screen that holds the popups and the controller that opens them. Build makes each
 * dialog from its template, inactive, and gives the controller both the popups and the events that
 * set the backdrop and the camera blur. The veil depends on the popup on top, so it is chosen when
 * one begins to show and again when one has gone.
 */
using Hollowmere.Frame;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Content;

/// <summary>The canvas on which the popups stack up, over a backdrop that takes every other press.</summary>
public static class PopupLayer
{
    public const int Order = 30;

    const float FullBlur = 4;
    const float SlightBlur = 1;

    static readonly Color ThinVeil = Look.Veil.WithAlpha(0.12f);

    /// <summary>
    /// Only popups listed here reach the controller.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        BusinessDialog.Template,
        UpgradeDialog.Template,
        LocationDialog.Template,
        WheelDialog.Template,
        RewardDialogs.LevelUp,
        RewardDialogs.Offline,
        RewardDialogs.Fairy,
        RewardDialogs.Giant,
        SettingsDialogs.Settings,
        SettingsDialogs.GameInfo,
        DebugDialogs.Settings,
        DebugDialogs.Ads,
    ];

    public static RectNode Build(Camera interfaceCamera)
    {
        // Kept as an array because it is read twice. A lazy query would build a second set, and
        // the controller would then drive popups that are not on the screen.
        Node[] dialogs = [.. Templates.Select(template => template.Build().Inactive())];
        var backdrop = new SuperImage { BlocksPointer = true, IsEnabled = false };
        var controller = new GamePopupController
        {
            dismissPopupByBackey = true,
            popups = [.. dialogs.Select(dialog => dialog.Require<Popup>())],
            events = EventsFor(backdrop),
        };
        return InterfaceLook.Screen("Popups", interfaceCamera, Order)
            .With(new CanvasGroup(), backdrop, new PopupContainer(), controller).Holding(dialogs);
    }

    static AbstractPopupController.Events EventsFor(SuperImage backdrop)
    {
        return new()
        {
            onBeginShow = (container, popup) =>
            {
                SoundManager.Instance?.PlayPopupSound();
                VeilTownFor(popup);
                CameraBlur.Any?.OnPopupBeginShow(container, popup);
            },
            onBeginDismiss = (container, popup) => CameraBlur.Any?.OnPopupBeginDismiss(container, popup),
            onDismissed = (container, _) =>
            {
                // With no open popup left beneath, the veil keeps its last look.
                if (container.Current is { IsOpen: true } top)
                    VeilTownFor(top);
            },
        };

        // The player should still see the business that the gold goes into.
        void VeilTownFor(Popup top)
        {
            (backdrop.Color, var width) = top is BusinessPopup ? (ThinVeil, SlightBlur) : (Look.Veil, FullBlur);
            // The colour is already set by now; only the blur is skipped, when there is none or
            // its width is right.
            if (CameraBlur.Any is not { } blur || blur.blurWidth == width)
                return;
            blur.blurWidth = width;
            blur.UpdateBlurWidth();
        }
    }
}
