using Hollowmere.Frame;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Content;

/// <summary>The canvas on which the popups stack up, over a backdrop that takes every other press.</summary>
public static class PopupLayer
{
    public const int Order = 30;

    static readonly Color ThinVeil = Look.Veil.WithAlpha(0.12f);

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
                DimFor(popup);
                if (!LeavesTownInView(popup))
                    CameraBlur.Any?.OnPopupBeginShow(container, popup);
            },
            onBeginDismiss = (container, popup) => CameraBlur.Any?.OnPopupBeginDismiss(container, popup),
            onDismissed = (container, _) => DimFor(container.Current),
        };

        void DimFor(Popup? top) => backdrop.Color = LeavesTownInView(top) ? ThinVeil : Look.Veil;
    }

    // The player should see the business that the gold goes into.
    static bool LeavesTownInView(Popup? popup) => popup is BusinessPopup;
}
