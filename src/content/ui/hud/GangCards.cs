/*
 * Builds a row of cards, each with its own UpgradableView that names an upgradable and supplies
 * the card's icon, name, price and state through binding paths. Pressing a card buys through that
 * view. The row refreshes when gold or the gang's capacity changes, since prices and room depend
 * on them. The gang card differs in two ways: it shows members instead of a level, and it can be
 * covered by a notice that opens the upgrade popup.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The three upgrades that are bought most often: gang size, damage and hp. A press anywhere on a card buys.</summary>
static class GangCards
{
    public const float Height = 214;

    const float Inset = 16;
    const float PriceHeight = 90;
    /// <summary>
    /// The icon is 108 wide and centred at 70, so it ends at 124 and the words start 8 further on.
    /// </summary>
    const float WordsLeft = 132;
    const string Upgrader = nameof(UpgradableView.Upgrader);

    public static RectNode Build(WorldProvider world, BottomUI bar) =>
        new RectNode(nameof(GangCards)).Across(Anchor.Bottom, Height, Hud.Margin, Hud.Margin)
            .With(new LayoutGroup(Axes.Horizontal) { Spacing = 14, Stretches = true })
            .RefreshedOn(EventType.GoldChanged).RefreshedBy(Names.GangsterCapacity)
            .Holding(
                Upgrade("Gang", nameof(UpgradableManager.GangsterCountUpgradable), _ => Members()).Holding(NoRoom(world, bar)),
                Upgrade("Damage", nameof(UpgradableManager.GangsterDamageUpgradable), Level),
                Upgrade("Health", nameof(UpgradableManager.GangsterHpUpgradable), Level));

    /// <summary>
    /// The initialiser sets the name on the upgrader that the view already owns and creates none.
    /// Enabled is passed as a function, so it can be asked at the press rather than fixed when the
    /// card is built.
    /// </summary>
    static RectNode Upgrade(string name, string upgradable, Func<UpgradableView, RectNode> standing)
    {
        var view = new UpgradableView { upgrader = { name = upgradable } };
        return Card($"{name} Card").Flexible().With(view).Pressable(Purchase(() => view.Enabled, view.Upgrade)).Holding(
            Icon(null, 108).Centred(Anchor.TopLeft, 70, -54).Pictures(view, $"{Upgrader}.{nameof(Upgradable.Icon)}"),
            Heading(40).Shows(view, $"{Upgrader}.{nameof(Upgradable.Name)}").Pinned(Anchor.TopLeft, WordsLeft, -16),
            standing(view).Pinned(Anchor.TopLeft, WordsLeft, -63),
            Price(view));
    }

    static RectNode Level(UpgradableView view) =>
        Faint().Says("Game/Level {0}", view, $"{Upgrader}.{nameof(Upgradable.CurrentLevel)}");

    static RectNode Members() =>
        Row(0, Faint().ShowsParameter(Names.GangsterCount), Faint().ShowsParameter(Names.GangsterCapacity, " / {0:0}"));

    static RectNode Faint() => Heading(32).Tinted(Look.Faint);

    static RectNode Price(UpgradableView view)
    {
        // Price and maximum test the same path in opposite senses, so the foot shows one or the
        // other.
        const string MaxPath = $"{Upgrader}.{nameof(Upgradable.MaxUpgraded)}";
        return Foot("Price", Palette.Buy,
                Amount(Icons.Coin, 44).Shows(view, PricePath).ActiveUnless(view, MaxPath),
                Number(44).Says("Hud/Max").ActiveWhen(view, MaxPath))
            .GreyUnless(view, nameof(UpgradableView.Enabled));
    }

    // It covers the price, and leads to the popup in which the hideout is enlarged.
    static RectNode NoRoom(WorldProvider world, BottomUI bar)
    {
        // The path starts at the world rather than the card's view. The notice has its own press
        // action, so a full hideout leads to the popup where the card would buy.
        const string Gang = $"{nameof(World.UpgradableManager)}.{nameof(UpgradableManager.GangsterCountUpgradable)}";
        return Foot("Hideout Full", Palette.Gang, Icon(Icons.Lock, 52), Number(34).Says("Hud/Hideout Full"))
            .Pressable(bar.OpenUpgradePopup).ActiveWhen(world, $"{Gang}.{nameof(GangsterCountUpgradable.LacksRoom)}");
    }

    /// <summary>
    /// Gives the price and the notice the same rectangle, 90 high and 16 in from the sides, so that
    /// the notice covers the price completely.
    /// </summary>
    static RectNode Foot(string name, Color color, params IEnumerable<Node> face) =>
        new RectNode(name).Across(Anchor.Bottom, PriceHeight, Inset, Inset).With(Plate(color, radius: 26))
            .Holding(Face(10, face));
}
