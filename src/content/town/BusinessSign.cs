/*
 * Builds the sign as a column of rows that all exist from the start and are shown or hidden by
 * flags on one BusinessUI. Build stacks the rows, and each helper binds its row to that object by
 * property path. Texts and flags follow InfoChannel, while the two bars fill through
 * ProgressChannel. Battle, camera and conquest events call the object's Refresh, and the price row
 * adds gold changes.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Worldview;
using static Hollowmere.Content.Widgets;
using static Hollowmere.Worldview.BusinessUI;

namespace Hollowmere.Content;

/// <summary>What floats over a business: its name, price and hp until it is won, and its income from then on.</summary>
public static class BusinessSign
{
    /// <summary>Over the town's particles.</summary>
    public const int Order = 10;

    const float Width = 250;
    const float RowHeight = 104;
    const float Gap = 8;
    /// <summary>
    /// Prefix of the binding paths, as in "Business.UnlockCost". Using nameof makes a renamed
    /// property fail to compile instead of leaving a stale path.
    /// </summary>
    const string Model = nameof(BusinessUI.Business) + ".";
    const string Income = Model + nameof(Business.EffectiveIncome);

    public static Node Build(BusinessView view, BusinessData design)
    {
        var ui = new BusinessUI { goldObject = new Node("Gold").At(0, 70, 0) };
        // In the close-up the top bar already names the business and shows its hp.
        var target = Column(Gap, Pointer(ui, design), Hp(ui)).ActiveWhen(ui, nameof(ui.ShowHp), InfoChannel);
        // An empty spacer half a row tall, 52, bound to the same flag as the name and hp so that
        // they come and go together.
        var overRoof = new RectNode("Lift").Sized(0, RowHeight / 2).ActiveWhen(ui, nameof(ui.ShowHp), InfoChannel);
        var rows = Column(Gap, target, Price(ui), Takings(ui), overRoof).Pinned(Anchor.Bottom, 0, -RowHeight / 2)
            .With(new Canvas { Order = Order })
            .ActiveWhen(view, nameof(view.ShowUI));
        // The gold node was only assigned to a field above, so it has to be added here to be part
        // of the sign.
        return new Node("Sign").With(ui, new Billboard(), new ScreenSized()).Holding(rows, ui.goldObject)
            .On([EventType.BattleChange, EventType.CameraModeChanged, EventType.BusinessConquered], ui.Refresh);
    }

    /// <summary>
    /// Both icons read one flag in opposite senses, so either the fight icon or the lock shows. A
    /// throwaway label measures the name; its size of 36 must match the text on the button, or the
    /// width will not fit.
    /// </summary>
    static RectNode Pointer(BusinessUI ui, BusinessData design) =>
        Button("Pointer", Palette.Fight, ui.OnPointerClicked,
                Icon(Icons.Fight, 56).ActiveWhen(ui, nameof(ui.ShowConquering), InfoChannel),
                Icon(Icons.Lock, 56).ActiveUnless(ui, nameof(ui.ShowConquering), InfoChannel),
                Number(36, design.Name))
            .Sized(new Label(Look.Outlined, 36) { Text = design.Name }.PreferredWidth + 130, RowHeight)
            .ActiveWhen(ui, nameof(ui.ShowPointer), InfoChannel);

    /// <summary>
    /// The radius of 34 is half the height of 68, which rounds the ends fully. Gold can change
    /// without any of the sign's other events, so this row listens for it to keep its greying
    /// current.
    /// </summary>
    static RectNode Price(BusinessUI ui) => new RectNode("Price").Sized(Width - 30, 68)
        .With(new Panel { Color = Palette.Buy, Radius = 34, Outline = Look.ThinLine, OutlineColor = Palette.Ink })
        .Holding(Amount(Icons.Coin, 36).KeptInside(Look.Rim)
            .Shows(ui, Model + nameof(Business.UnlockCost), Wiring.Short, InfoChannel))
        .GreyUnless(ui, nameof(ui.EnoughUnlockGold), InfoChannel)
        .On(EventType.GoldChanged, ui.Refresh)
        .ActiveWhen(ui, nameof(ui.ShowUnlock), InfoChannel);

    static RectNode Hp(BusinessUI ui) =>
        Bar(Palette.Rivals, Width, 36, fill => fill.Fills(ui, Model + nameof(Business.RatioHp), ProgressChannel))
            .Holding(Icon(Icons.Hp, 52).Centred(Anchor.Left, 6))
            .Named("Hp");

    /// <summary>
    /// Cycle and Collect share this space, and ShowCash decides which of them is seen.
    /// </summary>
    static RectNode Takings(BusinessUI ui) => new RectNode("Takings").Sized(Width, RowHeight)
        .Holding(Cycle(ui), Collect(ui))
        .ActiveWhen(ui, Model + nameof(Business.Conquered), InfoChannel);

    static RectNode Cycle(BusinessUI ui) =>
        Bar(Palette.Gold, Width - 30, 52, fill => fill.Fills(ui, Model + nameof(Business.CollectRatio), ProgressChannel))
            .Holding(
                // Clear of the coin, and centred a little right of the middle for it.
                Number(32).Fitted(new Edges(48, 0, 24, 0)).Shows(ui, Income, Wiring.Short, InfoChannel),
                Icon(Icons.Coin, 68).Centred(Anchor.Left, 10))
            .Named("Cycle")
            .ActiveUnless(ui, nameof(ui.ShowCash), InfoChannel);

    /// <summary>
    /// Shows the same income as the cycle bar, but as a button, 270 wide against the bar's 220.
    /// </summary>
    static RectNode Collect(BusinessUI ui) =>
        Button("Collect", Palette.Buy, ui.OnCollectClicked,
                Icon(Icons.CoinStack, 64), Number(40).Shows(ui, Income, Wiring.Short, InfoChannel))
            .Sized(Width + 20, RowHeight)
            .ActiveWhen(ui, nameof(ui.ShowCash), InfoChannel);
}
