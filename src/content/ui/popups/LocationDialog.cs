/*
 * Lists the blocks of the current world with their conquest, under a bar for the whole town.
 * ConquestView does the counting at three scales: all businesses, those of a block, and a single
 * one. Each node reads its view by member name, and Following attaches that view and renews it
 * upon a conquest.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The look of the locations popup: the blocks, and how far each is conquered.</summary>
public static class LocationDialog
{
    /// <summary>
    /// The rows wait in a lambda, so WorldManager.Current is read when LateChildren asks for them,
    /// not while the dialog is being laid out.
    /// </summary>
    public static Template Template { get; } = Dialog<LocationPopup>("Popups/Locations", Palette.Lake, _ =>
        [Stack(18).With(new LateChildren(() => Rows(WorldManager.Current)))], WideDialogWidth);

    static IEnumerable<Node> Rows(World world)
    {
        var town = new ConquestView(world.Businesses);
        var summary = Bar(Palette.Gang, 0, 72, fill => fill.Fills(town, nameof(ConquestView.Progress)))
            .Holding(Number(36).Says("Popups/Conquered {0}", town, nameof(ConquestView.Tally)));
        return [summary.Following(town), .. world.Blocks.Select(BlockRow)];
    }

    static RectNode BlockRow(Block block)
    {
        // One view serves the whole row: the grey picture, the three state icons, the bar and its
        // tally, so they cannot disagree.
        var view = new ConquestView(block.Businesses);
        var picture = Icon(block.Icon, 164);
        return Shelf(block.Key, 204,
            picture.Binds(view, nameof(ConquestView.IsLocked), picture.Require<Image>(), nameof(Image.IsGrey)),
            Stack(10,
                Heading(48, block.Name).Fitted(0, 58).Aligned(Anchor.Left),
                Strip(92, 14, block.Businesses.Select(Pip)).Aligned(Anchor.Left)).Flexible(),
            Column(6,
                Icon(Icons.Lock, 84).ActiveWhen(view, nameof(ConquestView.IsLocked)),
                Icon(Icons.Fight, 84).ActiveWhen(view, nameof(ConquestView.IsContested)),
                Icon(Icons.Crown, 84).ActiveWhen(view, nameof(ConquestView.IsComplete)),
                Bar(Palette.Buy, 170, 56, fill => fill.Fills(view, nameof(ConquestView.Progress)))
                    .Holding(Number(34).Shows(view, nameof(ConquestView.Tally))))).Following(view);
    }

    // As in the town, a business is grey until it is conquered.
    static RectNode Pip(Business business)
    {
        // The grey and the coloured picture test the same flag in opposite senses, so exactly one
        // shows.
        var view = new ConquestView(business);
        var grey = new Image { Sprite = business.Icon, IsGrey = true, Color = Color.White.WithAlpha(0.45f) };
        return new RectNode(business.Key).Sized(92, 92).Following(view).Holding(
            new RectNode("Grey").Filling().With(grey).ActiveUnless(view, nameof(ConquestView.IsComplete)),
            Icon(business.Icon, 92).ActiveWhen(view, nameof(ConquestView.IsComplete)));
    }

    /// <summary>
    /// A view needs this call to hear of conquests. The event is not filtered, so one conquest
    /// renews the views of other blocks too.
    /// </summary>
    static RectNode Following(this RectNode node, ConquestView view) =>
        node.With(view).On(EventType.BusinessConquered, view.TriggerChanged);
}
