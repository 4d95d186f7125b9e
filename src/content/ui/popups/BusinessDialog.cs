/*
 * Lays out the popup for one business: its picture, level, income and next milestone, and below
 * them the upgrade button between two arrows. The bindings go through the popup's Business
 * property by path, so the arrows can change the business without building the layout anew. The
 * layout also fills in fields of the popup (anchors, level label, progress bar and reward labels),
 * which the popup needs in order to move or write to them. Changes of gold, of conquest and of the
 * gold multiplier all lead to OnGoldChanged.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The look of the business popup. It keeps to the bottom of the screen, under the business that it is about.</summary>
public static class BusinessDialog
{
    /// <summary>Narrow enough for the sheet to hide the bottom bar.</summary>
    const float Margin = 12;

    const float BarHeight = 84;
    const float ButtonHeight = 150;
    const float LevelWidth = 260;

    /// <summary>Between the level and the income, however large the income grows.</summary>
    const float LevelGap = 20;

    public static Template Template { get; } = Dialog<BusinessPopup>(popup =>
        DialogSheet(popup, WideDialogWidth, Palette.Gang, DialogTitle().Shows(popup, nameof(BusinessPopup.Title)),
                Shelf("Standing", 240, Icon(null, 170).Pictures(popup, Of(nameof(Business.Icon))), Details(popup)),
                Stack(14,
                    Strip(ButtonHeight, 24,
                        Step("Previous", Icons.ChevronLeft, popup, popup.PreviousBusiness, nameof(popup.EnablePreviousButton)),
                        UpgradeButton(popup),
                        Step("Next", Icons.ChevronRight, popup, popup.NextBusiness, nameof(popup.EnableNextButton))),
                    Note(30).Says("Popups/Hold").ActiveUnless(popup, IsMaxed),
                    Note(30).Says("Popups/Fully upgraded").ActiveWhen(popup, IsMaxed)))
            .Across(Anchor.Bottom, 0, Margin, Margin)
            .On(EventType.OpenBusinessPopup, popup.Focus)
            .On([EventType.GoldChanged, EventType.BusinessConquered], popup.OnGoldChanged)
            .OnParameter(Names.WorldGoldMultiplierFinal, _ => popup.OnGoldChanged()));

    static string IsMaxed => Of(nameof(Business.MaxUpgraded));

    /// <summary>
    /// Prefixes a member with the popup's property: MaxUpgraded becomes "Business.MaxUpgraded".
    /// Members of the popup itself, such as Cost, are bound without it.
    /// </summary>
    static string Of(string member) => $"{nameof(BusinessPopup.Business)}.{member}";

    static RectNode Details(BusinessPopup popup)
    {
        // Two empty nodes that only mark places for the popup: one 58 above the middle, the other
        // at its default place. They lie beside the level label under the same parent, so their
        // positions compare directly.
        popup.anchorNormal = new RectNode("Normal").Centred(Anchor.Middle, 0, 58);
        popup.anchorMax = new RectNode("Max");
        // The level text is fitted into 260, and the income is kept 280 clear of the left edge, so
        // a long income cannot run into the level.
        popup.levelLabel = new RectNode("Level").Across(Anchor.Middle, 90).Holding(
            Heading(56).Fitted(LevelWidth, 70).Aligned(Anchor.Left).Pinned(Anchor.Left)
                .Says("Game/Level {0}", popup, Of(nameof(Business.CurrentLevel))),
            Income(popup).Pinned(Anchor.Right).KeptInside(new Edges(LevelWidth + LevelGap, 0, 0, 0)));
        return new RectNode(nameof(Details)).Sized(0, 240).Flexible()
            .Holding(popup.anchorNormal, popup.anchorMax, popup.levelLabel, popup.progress = Milestone(popup));
    }

    static RectNode Income(BusinessPopup popup) => Column(0,
        Amount(Icons.Coin, 50).Shows(popup, Of(nameof(Business.EffectiveIncome))),
        Heading(30).Tinted(Look.Faint).Says("Popups/Every {0} s", popup, Of(nameof(Business.EffectiveDuration))))
        .Aligned(Anchor.Right);

    static RectNode Milestone(BusinessPopup popup)
    {
        // Two labels share one clipped window, 300 by 74, and whatever is moved outside it is cut
        // off. The popup receives the labels in this order.
        RectNode[] descriptions = [Description(), Description()];
        popup.microDes = [.. descriptions.Select(description => description.Require<Label>())];
        // The width of 0 does not matter, since Across stretches the bar over its parent below.
        var bar = Bar(Palette.Fight, 0, BarHeight, fill => fill.Fills(popup, Of(nameof(Business.NextBoostProgress))));
        return bar.Named(nameof(Milestone)).Across(Anchor.Bottom, BarHeight, y: 22).Holding(
            Icon(Icons.Star, 58).Pinned(Anchor.Left, 18),
            new RectNode("Reward").Sized(300, 74).Pinned(Anchor.Left, 88).With(new ClipRect()).Holding(descriptions),
            Number(34).Pinned(Anchor.Right, -30).Says("Popups/At level {0}", popup, Of(nameof(Business.NextBoostLevel))));

        static RectNode Description() => Number(42).Fitted(284, 60).Aligned(Anchor.Left);
    }

    /// <summary>
    /// The relay reports press and release separately from the click, which lets the popup tell a
    /// held button from a tap. The discount hangs in a node of its own because it has two
    /// conditions: the outer node needs a business that is not fully upgraded, the inner one
    /// EnableReduceLabel.
    /// </summary>
    static RectNode UpgradeButton(BusinessPopup popup) =>
        Button("Upgrade", Palette.Buy, popup.OnUpgradeClicked,
                Icon(Icons.Upgrades, 84),
                Column(-6, Number(34).Says("Popups/Upgrade"), Number(56).Shows(popup, nameof(BusinessPopup.Cost))))
            .Flexible().With(new PressRelay(popup.OnPointerDown, popup.OnPointerUp))
            .GreyUnless(popup, nameof(BusinessPopup.Enabled))
            .Holding(new RectNode("Offer").Filling().ActiveUnless(popup, IsMaxed).Holding(Discount(popup)));

    static RectNode Discount(BusinessPopup popup) =>
        new RectNode(nameof(Discount)).Sized(170, 62).Centred(Anchor.TopRight, -84, 4)
            .With(new Panel { Color = Palette.Rivals, Radius = 31, Outline = Look.ThinLine, OutlineColor = Palette.Ink })
            .Holding(Row(4, Icon(Icons.Discount, 44), Number(34).Shows(popup, nameof(BusinessPopup.ReduceLabel))))
            .ActiveWhen(popup, nameof(BusinessPopup.EnableReduceLabel));

    /// <summary>
    /// The joined delegate runs in order: the step changes the business first, and Focus follows.
    /// The other way round, Focus would act on the business being left.
    /// </summary>
    static RectNode Step(string name, Sprite icon, BusinessPopup popup, Action step, string enabledPath) =>
        IconButton(name, Palette.Gang, icon, step + popup.Focus, ButtonHeight).GreyUnless(popup, enabledPath);
}
