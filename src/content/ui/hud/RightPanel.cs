/*
 * Builds the column of boosts at the right edge of the fight screen. Build first creates the
 * objects that hold the state (the panel, the giant's controller and the three boost badges), then
 * attaches them to the root node and hands the same instances to the tiles, which read them
 * through member names. Badges, clocks and offers show or hide themselves as that state changes,
 * and the vertical layout closes the gaps. Battle phases reach the column through the giant's
 * controller, and changes of the ads through the panel's OnAdChanged.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.UI;
using static Hollowmere.Content.HudWidgets;
using static Hollowmere.Content.Widgets;
using Purpose = Hollowmere.Services.Mediation.VideoHandler.Type;

namespace Hollowmere.Content;

/// <summary>The column on the right, empty at rest: boost badges, their clocks, and the offers of a fight.</summary>
static class RightPanel
{
    const float Width = 180;
    const float BadgeHeight = 68;
    const float OfferHeight = 176;
    /// <summary>
    /// Shows one decimal at most and drops a zero: 3 reads ×3, and 1.5 reads ×1.5.
    /// </summary>
    const string Times = "×{0:0.#}";

    public static RectNode Build()
    {
        // The offer and the clock of a boost carry the same power-up name, which ties them to one
        // power-up. Change both together, or the clock will count for another boost than the one
        // offered.
        var panel = new RightUIPanel
        {
            damageVideoButton = Offer(nameof(PowerUpManager.VideoDamage), Purpose.Damage,
                Constants.DamageFrequencyMin, Constants.DamageFrequencyMax),
            speedVideoButton = Offer(nameof(PowerUpManager.VideoSpeed), Purpose.Speed,
                Constants.SpeedFrequencyMin, Constants.SpeedFrequencyMax),
            damageRemaining = new() { powerUp = { name = nameof(PowerUpManager.VideoDamage) } },
            speedRemaining = new() { powerUp = { name = nameof(PowerUpManager.VideoSpeed) } },
        };
        var giant = new BigBoyController
        {
            button = new BigBoyUI(),
            onKingSpawned = () => SoundManager.Instance?.PlayLightVeskEnter(),
        };
        var (damage, speed, hp) = (new DamageButton(), new SpeedButton(), new HPButton());

        // The height of 0 is only a start, since the layout hugs its children vertically.
        // UsesScale makes it count their scale too, so a tile that shrinks gives up its room
        // gradually. The order of the Holding calls is the order down the column, which is why
        // each clock follows the badges of its own boost.
        return new RectNode(nameof(RightPanel)).Sized(Width, 0).Pinned(Anchor.TopRight, -Hud.Margin, Hud.SidePanelTop)
            .With(new Canvas(), new LayoutGroup(Axes.Vertical) { Spacing = 18, Hugs = Axes.Vertical, UsesScale = true })
            .With(panel, giant, damage, speed, hp, new VideoListener { listener = panel.OnAdChanged })
            .Binds(panel, nameof(RightUIPanel.EnableDamageRemaining), panel.damageRemaining, nameof(RemainingPowerup.TryShow))
            .Binds(panel, nameof(RightUIPanel.EnableSpeedRemaining), panel.speedRemaining, nameof(RemainingPowerup.TryShow))
            .On(BattleController.PhaseEvents, giant.OnBattleChanged)
            .Holding(Badges("Damage", Icons.Damage, damage, Names.DamageMultiplierFinal))
            .Holding(Remaining("Damage", panel.damageRemaining))
            .Holding(Badges("Speed", Icons.Speed, speed, Names.SpeedMultiplierNoTap))
            .Holding(Remaining("Speed", panel.speedRemaining))
            .Holding(
                Badge("Health", Icons.Hp, Names.HpMultiplierFinal, Palette.Fight).ActiveWhen(hp, nameof(HPButton.IsX2)),
                OfferTile("Damage", Icons.Damage, panel.damageVideoButton),
                OfferTile("Speed", Icons.Speed, panel.speedVideoButton),
                GiantTile(giant.button));
    }

    // It is drawn above its place in the column, so that it hangs on the badge that it belongs to.
    static RectNode Remaining(string name, RemainingPowerup view) => new RectNode($"{name} Clock").Sized(Width, 26).With(view)
        .Holding(Clock(view, Icons.Clock, 156, 50).Pinned(Anchor.BottomRight, -4));

    /// <summary>
    /// Both badges show the same multiplier and differ in tint and in the flag that reveals them.
    /// The flags' names are borrowed from DamageButton but looked up on the boost passed in, so the
    /// speed badges need members of the same names.
    /// </summary>
    static IEnumerable<Node> Badges(string name, Sprite icon, BoostBadge boost, string multiplier) =>
    [
        Badge(name, icon, multiplier, Palette.Fight).ActiveWhen(boost, nameof(DamageButton.IsX2)),
        Badge(name, icon, multiplier, Palette.Rivals).ActiveWhen(boost, nameof(DamageButton.IsX4)),
    ];

    // It shows the multiplier in force rather than a fixed text: bonuses add up, so two ×2 make ×3.
    static RectNode Badge(string name, Sprite icon, string multiplier, Color color) =>
        Counter($"{name} Badge", icon, Number(46).ShowsParameter(multiplier, Times), Width, BadgeHeight).Tinted(color);

    /// <summary>
    /// The powerUp braces have no new, so they set the name on an object that VideoPowerButton has
    /// already made; the cooldown button, by contrast, is created here.
    /// </summary>
    static VideoPowerButton Offer(string powerUp, Purpose purpose, float soonest, float latest) => new()
    {
        powerUp = { name = powerUp },
        cooldownButton = new() { adType = purpose, MinFrequency = soonest, MaxFrequency = latest },
    };

    static RectNode OfferTile(string name, Sprite icon, VideoPowerButton offer)
    {
        var cooldown = offer.cooldownButton;
        cooldown.progress = new Image { Sprite = Icons.Disc, Color = Palette.Gold, Fill = ImageFill.Radial };
        // Later children cover earlier ones: the gold disc is inset by 7 to 118 across, and the
        // cream disc of 94 hides its middle, which leaves a ring 12 wide to show the time left.
        var dial = Icon(Icons.Disc, 132).Tinted(Palette.Ink).Centred(Anchor.Top, 0, -58).Holding(
            new RectNode("Time Left").Filling(7).With(cooldown.progress),
            Icon(Icons.Disc, 94).Tinted(Palette.Cream),
            Icon(icon, 80),
            Number(42).Shows(offer, FactorPath, Times).Centred(Anchor.BottomRight, -8, 28));
        // The cooldown gets the outer slot as its container, not the button inside, so its scaling
        // does not fight with the press animation. The cast only recovers the type that VideoTile
        // returned.
        cooldown.container = VideoTile(name, offer.OnClick, dial).With(offer, cooldown);
        return (RectNode)cooldown.container;
    }

    static RectNode GiantTile(BigBoyUI button) =>
        VideoTile("Giant", button.OnBigboyClicked, Icon(Icons.Giant, 132).Centred(Anchor.Top, 0, -56).Wiggling()).With(button);

    // The outer node grows and shrinks, and leaves the button's own scale to the press.
    static RectNode VideoTile(string name, Action onClick, RectNode picture) =>
        new RectNode($"{name} Slot").Sized(Width, OfferHeight).Holding(
            Tile($"{name} Offer", Palette.Video, onClick, Number(32).Says($"Hud/{name}"), Width, OfferHeight)
                .Holding(picture, Icon(Icons.Video, 60).Centred(Anchor.TopLeft, 10, -18).Turned(0, 0, 12)));
}
