/*
 * Lays out the upgrade popup, with a page for the gang and a page for boosters in the same space,
 * of which the selected tab shows one. The gang's page is fixed: five rows, each with its own
 * FighterUpgradeItem that finds its upgrade by name. The boosters' page is only a frame, for which
 * the popup receives a row template, a parent and a limit. Both kinds of row end in the same buy
 * button, which turns grey when its row cannot be bought.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The look of the upgrade popup: two tabs over five offers each.</summary>
public static class UpgradeDialog
{
    /// <summary>
    /// Sets the height of the pages and the limit on booster rows. The gang's page has five rows
    /// written out, so a change here must be matched there.
    /// </summary>
    const int Offers = 5;
    const float OfferHeight = 196;
    const float OfferGap = 18;
    const float PictureSize = 124;
    const float TabRadius = 30;

    /// <summary>
    /// Stands before Template because static initialisers run from top to bottom; this way it is
    /// set even if the dialog is laid out at once.
    /// </summary>
    static readonly Template<BusinessItemView> BoosterRow = new("Booster", Booster);

    /// <summary>
    /// The pages' height counts one gap fewer than rows: 5 × (196 + 18) − 18 = 1052. It is fixed,
    /// so the popup keeps its size when the tab changes.
    /// </summary>
    public static Template Template { get; } = Dialog<UpgradePopup>("Upgrades/Upgrades", Palette.Buy, popup =>
    [
        Strip(116, 20,
            Tab("Gang", Icons.Gang, popup, UpgradePopup.FighterTab, nameof(UpgradePopup.IsFighterTab)),
            Tab("Boosters", Icons.Shop, popup, UpgradePopup.BusinessTab, nameof(UpgradePopup.isBusinessTab))),
        new RectNode("Pages").Sized(0, Offers * (OfferHeight + OfferGap) - OfferGap)
            .On(EventType.BusinessConquered, popup.OnBusinessConquered)
            .Holding(
                GangPage().ActiveWhen(popup, nameof(UpgradePopup.IsFighterTab)),
                BoosterPage(popup).ActiveWhen(popup, nameof(UpgradePopup.isBusinessTab))),
    ], WideDialogWidth);

    /// <summary>
    /// The selected plate covers the sand one, and the icon and text come last to stay above both.
    /// The name is also the end of the text key.
    /// </summary>
    static RectNode Tab(string name, Sprite icon, UpgradePopup popup, int index, string selectedPath) =>
        new RectNode(name).Flexible().With(Plate(Look.Sand, TabRadius)).Pressable(() => popup.SelectTab(index)).Holding(
            new RectNode("Selected").Filling().With(Plate(Palette.Gang, TabRadius)).ActiveWhen(popup, selectedPath),
            Row(16, Icon(icon, 72), Number(46).Says($"Popups/{name}")).Centred(Anchor.Middle, 0, 7));

    /// <summary>
    /// Paths made with Of read from the upgrade, the others from the item itself, which works out
    /// figures such as blows per minute. Auto fight has no figure to show, so two texts take turns
    /// according to whether it is fully upgraded.
    /// </summary>
    static RectNode GangPage() => Stack(OfferGap,
        Upgrade(nameof(UpgradableManager.GangsterCapacityUpgradable), "Popups/Capacity {0}", Of(nameof(Upgradable.Value))),
        Upgrade(nameof(UpgradableManager.GangsterSpeedUpgradable), "Popups/Speed {0}", nameof(FighterUpgradeItem.BlowsPerMinute)),
        Upgrade(nameof(UpgradableManager.GangsterCriticalChanceUpgradable),
            "Popups/Critical chance {0}", nameof(FighterUpgradeItem.CriticalChance)),
        Upgrade(nameof(UpgradableManager.GangsterCriticalMultiplierUpgradable),
            "Popups/Critical damage {0}", nameof(FighterUpgradeItem.CriticalBlow)),
        Upgrade(nameof(UpgradableManager.GangsterAutoFightUpgradable), item =>
        [
            Effect().Says("Popups/Auto fight off").ActiveUnless(item, Of(nameof(Upgradable.MaxUpgraded))),
            Effect().Says("Popups/Auto fight on").ActiveWhen(item, Of(nameof(Upgradable.MaxUpgraded))),
        ])).Across(Anchor.Top, 0);

    static RectNode Upgrade(string upgradable, string effectKey, string effectPath) =>
        Upgrade(upgradable, item => [Effect().Says(effectKey, item, effectPath)]);

    static RectNode Upgrade(string upgradable, Func<FighterUpgradeItem, Node[]> effect)
    {
        var item = new FighterUpgradeItem { upgrader = new() { name = upgradable } };
        var isMaxed = Of(nameof(Upgradable.MaxUpgraded));
        var level = new RectNode("Level").Sized(112, 44).With(new Panel { Color = Look.Groove, Radius = 22 }).Holding(
            Heading(30).Tinted(Color.White).Says("Popups/Lv {0}", item, Of(nameof(Upgradable.CurrentLevel))));
        // The purchase check is a delegate, while the grey look is bound by path; both read
        // Enabled, so look and behaviour agree. Once fully upgraded, the price gives way to a
        // tick.
        return Shelf(upgradable, OfferHeight,
            Column(0, Icon(null, PictureSize).Pictures(item, Of(nameof(Upgradable.Icon))), level),
            Stack(2, [Name().Shows(item, Of(nameof(Upgradable.Name))), .. effect(item)]).Flexible(),
            BuyButton(() => item.Enabled, item.Upgrade,
                    Amount(Icons.Coin, 42).Shows(item, PricePath).ActiveUnless(item, isMaxed),
                    Row(8, Icon(Icons.Check, 52), Number(42).Says("Popups/Max")).ActiveWhen(item, isMaxed))
                .GreyUnlessAffordable(item, nameof(UpgradableView.Enabled))).With(item);
    }

    static RectNode BoosterPage(UpgradePopup popup)
    {
        (popup.businessPrefab, popup.maxItemBusiness) = (BoosterRow, Offers);
        popup.parent = Stack(OfferGap).Across(Anchor.Top, 0);
        var emptyShelves = Stack(16,
            Hero(Icons.Shop, 260),
            Heading(54).Fitted(0, 110).Aligned(Anchor.Bottom).Says("Popups/No boosters"),
            Note(36).Says("Popups/No boosters hint")).Across(Anchor.Middle, 0, sideInset: 90);
        return new RectNode(nameof(BoosterPage)).Filling()
            .Holding(popup.parent, emptyShelves.ActiveUnless(popup, nameof(UpgradePopup.HasBoosters)));
    }

    static RectNode Booster()
    {
        // Made anew on each call, so that rows built from the template do not share one view.
        var row = new BusinessItemView();
        return Shelf(nameof(Booster), OfferHeight,
            Icon(null, PictureSize).Pictures(row, nameof(BusinessItemView.Icon)).Holding(
                Kind(Icons.Profit).ActiveWhen(row, nameof(BusinessItemView.IsGoldBoost)),
                Kind(Icons.AutoCollect).ActiveWhen(row, nameof(BusinessItemView.IsAutoCollectBoost))),
            Stack(2,
                Name().Shows(row, nameof(BusinessItemView.NameDisplay)),
                Effect().Shows(row, nameof(BusinessItemView.Description))).Flexible(),
            BuyButton(() => row.CanBuy, row.Buy,
                    Icon(Icons.Coin, 52).ActiveUnless(row, nameof(BusinessItemView.CostsDiamonds)),
                    Icon(Icons.Diamond, 52).ActiveWhen(row, nameof(BusinessItemView.CostsDiamonds)),
                    Number(42).Shows(row, nameof(BusinessItemView.Cost)))
                .GreyUnlessAffordable(row, nameof(BusinessItemView.CanBuy))).With(row);

        static RectNode Kind(Sprite icon) => Icon(icon, 66).Centred(Anchor.BottomRight, -16, 16);
    }

    static RectNode BuyButton(Func<bool> canBuy, Action buy, params IEnumerable<Node> face) =>
        Button("Buy", Palette.Buy, Purchase(canBuy, buy), face).Sized(256, 120);

    static RectNode Name() => Heading(44).Fitted(0, 54).Aligned(Anchor.Left);

    static RectNode Effect() => Note().Aligned(Anchor.Left);

    /// <summary>
    /// Upgrades are reached through the item's Upgrader: MaxUpgraded becomes
    /// "Upgrader.MaxUpgraded".
    /// </summary>
    static string Of(string member) => $"{nameof(UpgradableView.Upgrader)}.{member}";
}
