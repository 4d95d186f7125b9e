using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The compact pieces that the developer's screens are packed with.</summary>
static class DebugWidgets
{
    public const float LineHeight = 104;
    public const float Gap = 16;

    /// <summary>A button that is named after its text, and shares the width of its line with the others.</summary>
    public static RectNode Command(string name, Color color, Sprite icon, Action onClick) =>
        Button(name, color, onClick, Icon(icon, 52), Number(32).Says("Debug/" + name)).Sized(0, LineHeight).Flexible();

    public static RectNode Line(params IEnumerable<Node> children) => new RectNode(nameof(Line)).Sized(0, LineHeight)
        .With(new LayoutGroup(Axes.Horizontal) { Spacing = Gap }).Holding(children);

    /// <summary>A line with a name on the left and its controls on the right.</summary>
    public static RectNode Setting(string name, params IEnumerable<Node> controls) =>
        Line([Heading(40).Says("Debug/" + name).Fitted(0, LineHeight).Aligned(Anchor.Left).Flexible(), .. controls]).Named(name);

    /// <summary>A setting whose value stands between a button for less and one for more.</summary>
    public static RectNode Stepper(string name, RectNode value, Action less, Action more) => Setting(name,
        IconButton("Less", Palette.Gang, Icons.ChevronLeft, less, LineHeight),
        Well("Value").Sized(260, LineHeight - 12).Holding(value.Fitted(new Edges(12))),
        IconButton("More", Palette.Gang, Icons.ChevronRight, more, LineHeight));

    /// <summary>A sheet of lines that is no popup, and so lets the game be played around it.</summary>
    public static RectNode Page(string titleKey, float width, Action close, params IEnumerable<Node> lines) =>
        Sheet(width, Palette.Street, DialogTitle().Says(titleKey), Stack(Gap, lines)).Holding(CloseButton(close));
}
