namespace Hollowmere.Content;

/// <summary>The pieces that every screen is built from. Import them with <c>using static</c>.</summary>
public static partial class Widgets
{
    /// <summary>Heavy, white and outlined, in a rectangle that fits it.</summary>
    public static RectNode Number(float size, string text = "") => Text(Look.Outlined, size, Color.White, text);

    /// <summary>Heavy ink, for use on cream, in a rectangle that fits it.</summary>
    public static RectNode Heading(float size, string text = "") => Text(Look.Heavy, size, Palette.Ink, text);

    /// <summary>Sentences. They wrap at the width that they are given, and take the height that they need.</summary>
    public static RectNode Caption(float size = 38, string text = "") => new RectNode(nameof(Caption))
        .With(new Label(Look.Plain, size) { Text = text, Color = Palette.Ink, Wraps = true, Hugs = Axes.Vertical });

    public static RectNode Icon(Sprite? sprite, float size) =>
        new RectNode(nameof(Icon)).Sized(size, size).With(new Image { Sprite = sprite });

    /// <summary>An icon with a number beside it.</summary>
    public static RectNode Amount(Sprite icon, float size) => Row(size * 0.2f, Icon(icon, size * 1.25f), Number(size));

    /// <summary>Side by side, in a rectangle that fits them.</summary>
    public static RectNode Row(float spacing, params IEnumerable<Node> children) => new RectNode(nameof(Row))
        .With(new LayoutGroup(Axes.Horizontal) { Spacing = spacing, Hugs = Axes.Both }).Holding(children);

    /// <summary>One under the other, in a rectangle that fits them.</summary>
    public static RectNode Column(float spacing, params IEnumerable<Node> children) => new RectNode(nameof(Column))
        .With(new LayoutGroup(Axes.Vertical) { Spacing = spacing, Hugs = Axes.Both }).Holding(children);

    /// <summary>A cream panel that takes presses.</summary>
    public static RectNode Card(string name, float radius = 36) => new RectNode(name).With(new Panel
    {
        Color = Palette.Cream,
        Radius = radius,
        Outline = Look.Line,
        OutlineColor = Palette.Ink,
        Shadow = 10,
        BlocksPointer = true,
    });

    /// <summary>A field set into a card.</summary>
    public static RectNode Well(string name) => new RectNode(name).With(new Panel { Color = Look.Sand, Radius = 28 });

    /// <summary>A groove with a fill, which <paramref name="wire"/> connects to its value.</summary>
    public static RectNode Bar(Color color, float width, float height, Action<RectNode> wire)
    {
        var fill = new RectNode("Fill").Filling(Look.ThinLine).With(new Panel { Color = color, Radius = height, Gloss = 0.35f });
        wire(fill);
        return new RectNode(nameof(Bar)).Sized(width, height)
            .With(new Panel { Color = Look.Groove, Radius = height, Outline = Look.ThinLine, OutlineColor = Palette.Ink })
            .Holding(fill);
    }

    /// <summary>Covers the screen and takes every press.</summary>
    public static RectNode Veil(Color color) =>
        new RectNode(nameof(Veil)).Filling(-4).With(new Image { Color = color, BlocksPointer = true });

    /// <summary>The body of a dialog: a card under a coloured title, as tall as its rows, which take its width.</summary>
    public static RectNode Sheet(float width, Color accent, RectNode title, params IEnumerable<Node> rows) =>
        Card(nameof(Sheet), radius: 56).Sized(width, 0)
            .With(new LayoutGroup(Axes.Vertical)
            {
                Spacing = 30,
                Padding = new Edges(50, 54, 50, 104),
                Stretches = true,
                Hugs = Axes.Vertical,
            })
            .Holding(rows)
            .Holding(new RectNode("Title").Sized(width - 240, 128).Centred(Anchor.Top).With(Plate(accent, radius: 44))
                .OutOfLine().Holding(title.Fitted(new Edges(30, 18, 30, 6))));

    extension(RectNode node)
    {
        /// <summary>Makes a text fill its parent, and shrink where it is too long for that.</summary>
        public RectNode Fitted(Edges inset = default) => node.Shrinking().Filling(inset);

        /// <summary>Gives a text a rectangle of its own, in which it shrinks where it is too long.</summary>
        public RectNode Fitted(float width, float height) => node.Shrinking().Sized(width, height);

        /// <summary>Sets where a text, or the children of a row or a column, gather.</summary>
        public RectNode Aligned(Vector2 anchor)
        {
            node.Get<Label>()?.Alignment = anchor;
            node.Get<LayoutGroup>()?.Alignment = anchor;
            return node;
        }

        public RectNode Tinted(Color color)
        {
            node.Require<ITinted>().Color = color;
            return node;
        }

        /// <summary>
        /// Keeps a row or a column that fits its contents inside its parent, <paramref name="margin"/> from either side. An
        /// amount too long for that shrinks, and is cut once it is at its smallest, rather than cover the parent's edges.
        /// </summary>
        public RectNode KeptInside(float margin) => node.KeptInside(new Edges(margin, 0));

        public RectNode KeptInside(Edges margins)
        {
            node.Require<LayoutGroup>().KeepsInside = margins;
            return node;
        }

        /// <summary>Takes the room that the others in its row or column leave.</summary>
        public RectNode Flexible(float share = 1) => node.With(new LayoutItem { Flex = share });

        /// <summary>Keeps its own place although its parent is a row or a column.</summary>
        public RectNode OutOfLine() => node.With(new LayoutItem { IsIgnored = true });

        RectNode Shrinking()
        {
            var label = node.Require<Label>();
            (label.Hugs, label.MinSize) = (Axes.None, Math.Min(label.MinSize, Look.SmallestText));
            return node;
        }
    }

    // The smallest size counts only where a row that keeps to its parent holds the text to less than it wants.
    static RectNode Text(TextStyle style, float size, Color color, string text) => new RectNode(nameof(Text)).With(
        new Label(style, size) { Text = text, Color = color, Hugs = Axes.Both, MinSize = Math.Min(size, Look.SmallestText) });
}
