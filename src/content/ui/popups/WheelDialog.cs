/*
 * Builds the popup in which a prize wheel turns. The template creates the SpinPopup, sets its
 * curve, and binds the buttons' visibility and greyness to the popup's flags. Wheel also fills
 * popup.items and popup.spin, so building the tree is what gives the popup its sectors and its
 * turning node.
 */
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The look of the bonus wheel.</summary>
public static class WheelDialog
{
    const float Size = 800;
    /// <summary>
    /// Distances from the wheel's centre, as shares of its half width: 0.44 × 400 = 176 here, and
    /// 0.69 × 400 = 276 for the label.
    /// </summary>
    const float PrizeRadius = 0.44f * Size / 2;
    const float LabelRadius = 0.69f * Size / 2;

    /// <summary>Away at full speed, then a long crawl to the stop.</summary>
    static readonly Curve SlowingDown = new(new Curve.Key(0, 0, 2.8f), new Curve.Key(1, 1));

    public static Template Template { get; } = Dialog<SpinPopup>(popup =>
    {
        // The wheel must be able to refuse the back key while it turns.
        popup.dismissByBackey = false;
        popup.curve = SlowingDown;
        return DialogSheet(popup, WideDialogWidth, Palette.Fight, DialogTitle().Says("Popups/Wheel"),
            Caption(36).Says("Popups/Wheel hint"),
            Wheel(popup),
            Button("FreeSpin", Palette.Buy, popup.FreeSpin, Icon(Icons.Wheel, 88), Number(56).Says("Spin/Free Spin"))
                .Sized(0, 156).ActiveWhen(popup, nameof(SpinPopup.IsFreeSpin)),
            VideoAction("VideoSpin", "Spin/Spin", popup.VideoSpin)
                .GreyUnless(popup, nameof(SpinPopup.CanSpin)).ActiveWhen(popup, nameof(SpinPopup.IsVideoSpin)),
            PlainAction("JustFight", "Popups/Just fight", Icons.Fight, popup.OnCloseButtonClicked, Palette.Fight)
                .GreyUnless(popup, nameof(SpinPopup.CanSpin))).With(new PopupBackHandler());
    });

    static RectNode Wheel(SpinPopup popup)
    {
        popup.items = [.. Enumerable.Range(0, SpinPopup.Sectors).Select(_ => new SpinItem())];
        popup.spin = Icon(Icons.WheelFace, Size).Holding(popup.items.Select(Sector));
        // Only the face, which holds the sectors, becomes popup.spin. Rim, hub and pointer are its
        // siblings, so they do not turn with it.
        return new RectNode(nameof(Wheel)).Sized(Size, Size + 40).Holding(
            popup.spin,
            Icon(Icons.WheelRim, Size),
            Icon(Icons.WheelHub, 140),
            Icon(Icons.WheelPointer, 140).Named("Pointer").Centred(Anchor.Top, 0, -52));
    }

    /// <summary>
    /// The whole sector is turned, so its contents need only a distance: item 0 stays upright, item
    /// 2 turns by -2 × SectorAngle.
    /// </summary>
    static RectNode Sector(SpinItem item, int index) =>
        new RectNode(nameof(Sector)).Turned(0, 0, -index * SpinPopup.SectorAngle).With(item).Holding(
            Icon(null, 132).Centred(Anchor.Middle, 0, PrizeRadius).Pictures(item, Of(nameof(SpinItemData.icon))),
            Number(50).Fitted(254, 64).Centred(Anchor.Middle, 0, LabelRadius).Shows(item, Of(nameof(SpinItemData.DisplayValue))));

    /// <summary>
    /// For icon this gives "Data.icon", which the binder splits at the dot.
    /// </summary>
    static string Of(string member) => $"{nameof(SpinItem.Data)}.{member}";
}
