/*
 * Assembles the foot of the screen around one BottomUI, which handles the tiles' presses and
 * supplies the values that show the spin tile and the upgrade badge. Phase events and the listed
 * parameters call its TriggerChanged, so that bindings on it are read again; a new binding that
 * depends on something else needs its own trigger. The cards and the battle button are built by
 * their own classes, and the latter gets the FightButton passed in.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Hollowmere.Worldview;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The gang's cards along the foot of the screen, and above them the battle button between four small ones.</summary>
static class BottomBar
{
    /// <summary>
    /// Clears the cards: 20 of margin, 214 of card and 16 of gap make 250.
    /// </summary>
    public const float ButtonsY = Hud.Margin + GangCards.Height + 16;

    const float TileWidth = 140;
    const float TileHeight = 132;
    /// <summary>
    /// The near edge of the inner tiles, 20 + 140 + 12 = 172 from the side. The right side uses it
    /// negated. Pinned below turns edges into centres, so these tiles have their middles at 242 and
    /// -242.
    /// </summary>
    const float SecondTile = Hud.Margin + TileWidth + 12;

    public static RectNode Build(WorldProvider world, FightButton battle)
    {
        var bar = new BottomUI();
        return new RectNode(nameof(BottomBar)).Filling().With(bar)
            .On(BattleController.PhaseEvents, () => bar.TriggerChanged(null))
            .OnParameter(Names.SpinDamageMultiplier, bar.TriggerChanged)
            .OnParameter(Names.SpinHpMultiplier, bar.TriggerChanged)
            .OnParameter(Names.SpinSpeedMultiplier, bar.TriggerChanged)
            .OnParameter(Names.VideoCostReducer, bar.TriggerChanged)
            .Holding(
                GangCards.Build(world, bar),
                Tile("Locations", Palette.Gang, bar.OpenLocationPopup, Picture(Icons.Map))
                    .Pinned(Anchor.BottomLeft, Hud.Margin, ButtonsY),
                Upgrades(bar).Pinned(Anchor.BottomLeft, SecondTile, ButtonsY),
                Tile(BottomUI.SpinButtonName, Palette.Video, bar.ShowSpinPopup, Picture(Icons.Wheel).Wiggling(degrees: 30))
                    .Pinned(Anchor.BottomRight, -SecondTile, ButtonsY).ActiveWhen(bar, nameof(BottomUI.ShowSpin)),
                Zoom(bar).Pinned(Anchor.BottomRight, -Hud.Margin, ButtonsY),
                BattleButtons.Build(world, battle));
    }

    /// <summary>
    /// The badge depends on what can be bought, so the tile refreshes on both currencies and on a
    /// conquest. Its swing of 10 units takes 0.45 seconds each way.
    /// </summary>
    static RectNode Upgrades(BottomUI bar) => Tile("Upgrades", Palette.Gang, bar.OpenUpgradePopup, Picture(Icons.Upgrades))
        .RefreshedOn(EventType.GoldChanged, EventType.DiamondChanged, EventType.BusinessConquered)
        .Holding(Icon(Icons.Alert, 58).Named("Badge").Centred(Anchor.TopRight, -14, -8).Bobbing(new Vector2(0, 10), 0.9f)
            .ActiveWhen(bar, nameof(BottomUI.HadUpgradeOrBuyInPopup)));

    /// <summary>
    /// Both pictures lie in the same spot and test the same flag in opposite senses, so one of them
    /// shows. The press goes to the bar, while the CameraButton only follows the camera events to
    /// keep that flag current.
    /// </summary>
    static RectNode Zoom(BottomUI bar)
    {
        var camera = new CameraButton();
        return Tile("Zoom", Palette.Gang, bar.Zoom,
                Picture(Icons.ZoomOut).Named("Out").ActiveWhen(camera, nameof(CameraButton.IsBatteMode)),
                Picture(Icons.ZoomIn).Named("In").ActiveUnless(camera, nameof(CameraButton.IsBatteMode)))
            .With(camera, new ButtonShaking())
            .On(EventType.CameraModeChanged, camera.OnCameraModeChanged)
            .On(EventType.BattleWin, camera.OnBatterWon);
    }

    /// <summary>
    /// The name is also the text key, so "Zoom" reads "Hud/Zoom"; renaming a tile changes which
    /// text it looks up.
    /// </summary>
    static RectNode Tile(string name, Color color, Action onClick, params IEnumerable<Node> pictures) =>
        HudWidgets.Tile(name, color, onClick, Number(27).Says($"Hud/{name}"), TileWidth, TileHeight).Holding(pictures);

    static RectNode Picture(Sprite sprite) => Icon(sprite, 88).Centred(Anchor.Top, 0, -40);

    // Buttons swell and wiggle about their pivot, so that has to stay in the middle.
    static RectNode Pinned(this RectNode tile, Vector2 corner, float x, float y) =>
        tile.Centred(corner, x + TileWidth * (0.5f - corner.X), y + TileHeight / 2);
}
