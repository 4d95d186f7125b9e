/*
 * Builds the top of the fight screen: a row of counters, and a card with the name and health of
 * the business under attack. One HeaderUI is shared by the level, the settings button and the
 * card, which read its members by name. Gold and diamonds read from providers of their own. Game
 * events tell the nodes when to read again, so a new value also needs its event among those listed
 * on its node.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Ostrel;
using static Hollowmere.Content.HudWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>Level, gold, diamonds and settings in a row, and under them the business under attack.</summary>
static class TopBar
{
    const float RowHeight = 100;
    const float CounterHeight = 78;
    const float LevelWidth = 312;

    public static RectNode Build(WorldProvider world)
    {
        var header = new HeaderUI();
        var gold = Gold(world);
        // Finds the coin by its node name, so it depends on Counter naming its icon after the Icon
        // method. The exclamation mark only quiets the compiler: if that name changes, the anchor
        // becomes null without an error here.
        header.goldAnchor = gold.FindNode(nameof(Icon))!;

        // Diamonds and settings keep fixed widths, while level and gold share the rest at 1.04 to
        // 1.
        var row = new RectNode("Counters").Across(Anchor.Top, RowHeight, Hud.Margin, -Hud.Margin)
            .With(new LayoutGroup(Axes.Horizontal) { Spacing = 30, Padding = new Edges(12, 0, 0, 0) })
            .Holding(
                Level(header).Flexible(1.04f),
                gold.Flexible(),
                Diamonds(),
                IconButton("Settings", Palette.Gang, Icons.Settings, header.OpenSettingPopup, RowHeight));
        return new RectNode(nameof(TopBar)).Filling().With(header).On(EventType.BattleSetup, header.OnBattleSetup)
            .Holding(row, Target(header));
    }

    static RectNode Level(HeaderUI header)
    {
        // The star is about 101 wide and centred 32 from the left, so it reaches to about 83. The
        // fill can therefore start at 40, hidden beneath it, while the text starts at 80.
        var xp = Pill("Xp", LevelWidth, CounterHeight).Filling().Holding(
            new RectNode("Fill").Filling(new Edges(40, Look.Line, Look.Line, Look.Line))
                .With(new Panel { Color = Palette.Lake, Radius = CounterHeight, Gloss = 0.35f })
                .Fills(header, nameof(HeaderUI.XpProgress)),
            Number(40).Fitted(new Edges(80, 0, 20, 0)).Shows(header, nameof(HeaderUI.LevelName)));
        // The negative insets let the button stand out from its slot: 78 + 10 + 6 makes 94, still
        // within the row's 100.
        var levelUp = Button("Level Up", Palette.Buy, header.LevelUp).Filling(new Edges(0, -10, 0, -6))
            .Holding(Number(44).Says("Hud/Level Up").Fitted(new Edges(80, 14, 16, 0))).Wiggling(degrees: 4);

        // The bar and the button fill the same slot, each shown by its own flag.
        return new RectNode("Level").Sized(LevelWidth, CounterHeight).RefreshedOn(EventType.XpChanged, EventType.LevelChanged)
            .Holding(
                xp.ActiveWhen(header, nameof(HeaderUI.ShowExpProgress)),
                levelUp.ActiveWhen(header, nameof(HeaderUI.ShowLevelUpButton)),
                Icon(Icons.Star, CounterHeight * 1.3f).Centred(Anchor.Left, 32, 3));
    }

    static RectNode Gold(WorldProvider world) =>
        Counter("Purse", Icons.Coin, Number(52).Shows(world, nameof(World.Gold)), 300, CounterHeight)
            .RefreshedOn(EventType.GoldChanged);

    static RectNode Diamonds()
    {
        var settings = new SettingDataProvider();
        return Counter("Diamonds", Icons.Diamond, Number(44).Shows(settings, nameof(Settings.Diamond)), 220, CounterHeight)
            .With(settings).RefreshedOn(EventType.DiamondChanged);
    }

    static RectNode Target(HeaderUI header)
    {
        // Comes to "currentBusiness.Icon", so the picture follows whichever business the header
        // currently holds.
        const string IconPath = $"{nameof(HeaderUI.currentBusiness)}.{nameof(Business.Icon)}";
        var card = Card("Target").Sized(600, 108).Pinned(Anchor.Top, 0, -136).Holding(
            Icon(null, 104).Centred(Anchor.Left, 66, 4).Pictures(header, IconPath, HudProvider.StateChannel),
            Heading(36).Fitted(440, 44).Pinned(Anchor.TopLeft, 132, -10).Aligned(Anchor.Left)
                .Shows(header, nameof(HeaderUI.BusinessName), Wiring.Short, HudProvider.StateChannel),
            Bar(Palette.Rivals, 446, 36, fill => fill.Fills(header, nameof(HeaderUI.HpRatio)))
                .Pinned(Anchor.BottomLeft, 128, 17));
        // The events are bound to this outer node, which ShowHp does not switch, rather than to
        // the card that it hides.
        return new RectNode("Attack").Filling()
            .RefreshedOn(EventType.CameraModeChanged, EventType.BusinessUnlocked, EventType.BusinessConquered)
            .Holding(card.ActiveWhen(header, nameof(HeaderUI.ShowHp)));
    }
}
