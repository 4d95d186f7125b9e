/*
 * Builds the nodes of four form controls: dropdown, number box, tick box and slider. Each method
 * makes the inner node first, because the control's constructor takes the label or node that it
 * works on, and the same node must then be held as a child to be in the tree. All but the slider
 * stand on the plate from Field.
 */
namespace Hollowmere.Content;

// Form controls. Each node carries the control of the same name.
public static partial class Widgets
{
    const float FieldHeight = 88;
    const float FieldText = 40;

    static readonly Template OptionList = new("Option list", () => Card("", radius: 24).With(
        new LayoutGroup(Axes.Vertical) { Spacing = 8, Padding = new Edges(16), Stretches = true, Hugs = Axes.Vertical }));

    /// <summary>
    /// Sized with no width, because the list's layout stretches its children across; the height is
    /// 88 - 12 = 76.
    /// </summary>
    static readonly Template Option = new("Option", () => new RectNode("").Sized(0, FieldHeight - 12)
        .With(new Panel { Color = Look.Sand, Radius = 16, BlocksPointer = true }).Holding(Heading(FieldText).Fitted()));

    public static RectNode DropdownBox(string name, float width)
    {
        var caption = FieldCaption();
        return Field(name, width).With(new Dropdown(caption.Require<Label>(), OptionList, Option))
            .Holding(caption, Icon(Icons.ChevronRight, 48).Centred(Anchor.Right, -46).Turned(0, 0, -90));
    }

    public static RectNode NumberBox(string name, float width)
    {
        var caption = FieldCaption();
        return Field(name, width).With(new InputField(caption.Require<Label>())).Holding(caption);
    }

    public static RectNode TickBox(string name)
    {
        var tick = Icon(Icons.Check, FieldHeight * 0.8f);
        // The height doubles as the width, which makes the box square.
        return Field(name, FieldHeight).With(new Toggle(tick)).Holding(tick);
    }

    public static RectNode SliderBar(string name, float width, float min, float max)
    {
        var groove = new RectNode("Groove").Across(Anchor.Middle, 30)
            .With(new Panel { Color = Look.Groove, Radius = 15, Outline = Look.ThinLine, OutlineColor = Palette.Ink });
        var handle = new RectNode("Handle").Sized(56, 80).With(Plate(Palette.Gang, radius: 24));
        // There is no Field plate here and the groove does not block the pointer, hence the
        // HitArea on the node itself.
        return new RectNode(name).Sized(width, FieldHeight).With(new HitArea(), new Slider(handle, min, max))
            .Holding(groove, handle);
    }

    /// <summary>
    /// The right inset of 80 clears the dropdown's chevron, which reaches 46 + 24 = 70 in from that
    /// edge.
    /// </summary>
    static RectNode FieldCaption() => Heading(FieldText).Fitted(new Edges(28, 0, 80, 0)).Aligned(Anchor.Left);

    static RectNode Field(string name, float width) => new RectNode(name).Sized(width, FieldHeight).With(new Panel
    {
        Color = Color.White,
        Radius = 24,
        Outline = Look.ThinLine,
        OutlineColor = Palette.Ink,
        BlocksPointer = true,
    });
}
