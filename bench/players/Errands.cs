/*
 * Turns a wish to buy or collect something into single moves of a Hand. Buy and Collect keep no
 * record of progress: each call looks at the popup and the screen as they are and makes the next
 * move, so a caller repeats the call until the thing is done. Businesses are reached through their
 * buildings in the town, boosters and upgrades through the upgrade popup or the HUD. PanTo brings
 * into view what cannot be pressed yet.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.UI;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Bench;

/// <summary>Knows the way to whatever can be bought or collected. A call makes one move, or returns false.</summary>
sealed class Errands(TestGame game, Hand hand)
{
    /// <summary>
    /// Adviser offers only this many boosters. Were it more than the popup lists, RowOf would find
    /// no row for some offers.
    /// </summary>
    public const int BoostersListed = 5;

    /// <summary>As a share of the screen.</summary>
    const float LongestDrag = 0.3f;

    /// <summary>From a business's frontage to points of its building, as its sign may hide some.</summary>
    static readonly Vector3[] Walls = [new(0, 2, 3), new(-3, 1, 2), new(3, 1, 2), new(0, 5, 5)];

    /// <summary>
    /// Looked up once, so the main UI must exist before an Errands is created.
    /// </summary>
    readonly Node hud = UIController.Instance.MainUi.Node;

    public static Popup? OpenPopup => GamePopupController.Instance.Container.Current;

    public bool PressInHud(string name) => hand.Press(hud.FindNode(name));

    public bool PressInPopup(string name) => hand.Press(OpenPopup?.Node.FindNode(name));

    /// <summary>Whether the popup that is open is the one that sells the item.</summary>
    public bool IsAtCounterFor(object item) => OpenPopup switch
    {
        BusinessPopup popup => popup.Business == item,
        UpgradePopup => item is Booster || game.World.UpgradableManager.upgradablesInPopup.Contains(item),
        _ => false,
    };

    /// <summary>
    /// The first arm that fits wins, so the tab checks must precede the arms that press Buy. For a
    /// booster with no popup open, the calls press Upgrades, then Boosters if the other tab shows,
    /// then Buy in its row.
    /// </summary>
    public bool Buy(object item) => (item, OpenPopup) switch
    {
        (Business, BusinessPopup) => PressInPopup("Upgrade"),
        (Business shop, _) => Enter(shop),
        (Booster, UpgradePopup { isBusinessTab: false }) => PressInPopup("Boosters"),
        (Booster booster, UpgradePopup popup) => hand.Press(RowOf(booster, popup)?.FindNode("Buy")),
        (Upgradable, UpgradePopup { IsFighterTab: false }) => PressInPopup("Gang"),
        (Upgradable upgrade, UpgradePopup popup) => hand.Press(ViewOf(upgrade, popup.Node)?.FindNode("Buy")),
        (Upgradable upgrade, _) when ViewOf(upgrade, hud) is { } card => hand.Press(card),
        _ => PressInHud("Upgrades"),
    };

    public bool Collect(Business shop) =>
        shop.View.Node.FindNode("Collect") is { } button && (hand.Press(button) || PanTo(button.Position));

    static Node? ViewOf(Upgradable upgrade, Node within) =>
        within.FindAllInChildren<UpgradableView>().Find(view => view.Upgrader == upgrade)?.Node;

    /// <summary>
    /// Rows are matched by the name and description they show; if two agree in both, the first is
    /// taken.
    /// </summary>
    static Node? RowOf(Booster booster, UpgradePopup popup) => popup.Node.FindAllInChildren<BusinessItemView>()
        .Find(row => row.NameDisplay == booster.Target?.Name && row.Description == booster.Description)?.Node;

    bool Enter(Business shop)
    {
        foreach (var wall in Walls)
        {
            var point = game.ScreenPointOf(shop.View.Node.Position + wall);
            // The tap goes ahead only where the point is clear and hits this very shop, so that no
            // neighbour is opened instead.
            if (Hand.IsClear(point) && Root.Instance.InputController.TapOnObject(point, out var tapped) && tapped == shop.View)
            {
                hand.Tap(point);
                return true;
            }
        }
        return PanTo(shop.View.Node.Position);
    }

    bool PanTo(Vector3 place)
    {
        if (game.CameraRig.State == CameraController.CameraState.BattleMode)
            return PressInHud("Zoom");
        if (game.CameraRig.Locked || Hand.BareSpot() is not { } from)
            return false;
        // Dragging by this vector would bring the place to the middle. The longer share caps it
        // without changing its direction: on a 1000 by 2000 screen, a way of (0, -1200) has shares
        // (0, 2) and becomes (0, -600), leaving the rest to the next call. Shorter ways are
        // divided by 1.
        var way = Hand.Screen / 2 - game.ScreenPointOf(place);
        var shares = Vector2.Abs(way) / (Hand.Screen * LongestDrag);
        hand.Drag(from, from + way / Math.Max(1, Math.Max(shares.X, shares.Y)));
        return true;
    }
}
