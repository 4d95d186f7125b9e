using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Content;

// What popups are built from.
public static partial class Widgets
{
    public const float DialogWidth = 880;
    public const float WideDialogWidth = 980;

    /// <summary>A popup that is one sheet in the middle of the screen. Its corner button and the back key close it.</summary>
    public static Template<T> Dialog<T>(string titleKey, Color accent, Func<T, Node[]> rows, float width = DialogWidth)
        where T : Popup, new() =>
        Dialog<T>(popup => DialogSheet(popup, width, accent, DialogTitle().Says(titleKey), rows(popup)));

    /// <summary>A popup around a sheet of its own making.</summary>
    public static Template<T> Dialog<T>(Func<T, RectNode> sheet) where T : Popup, new() => new(typeof(T).Name, () =>
    {
        var popup = new T { dismissByBackey = true };
        return new RectNode(typeof(T).Name).Filling().With(popup).Holding(sheet(popup));
    });

    public static RectNode DialogTitle() => Number(62);

    public static RectNode DialogSheet(Popup popup, float width, Color accent, RectNode title, params IEnumerable<Node> rows) =>
        Sheet(width, accent, title, rows).Holding(CloseButton(popup.OnCloseButtonClicked));

    /// <summary>For the corner of a sheet.</summary>
    public static RectNode CloseButton(Action close) =>
        IconButton("Close", Palette.Rivals, Icons.Close, close, size: 104).Centred(Anchor.TopRight, -42, -14).OutOfLine();

    /// <summary>A large picture in slowly turning rays.</summary>
    public static RectNode Hero(Sprite picture, float size = 360) => new RectNode(nameof(Hero)).Sized(size, size).Holding(
        Icon(Icons.Sunburst, size * 1.6f).Tinted(Palette.Gold.WithAlpha(0.75f))
            .With(new Rotator { rotary = -Vector3.UnitZ, speed = 0.14f }),
        Icon(picture, size));

    /// <summary>The gold that a dialog is about.</summary>
    public static RectNode GoldAmount(IDataProvider provider, string path) =>
        Well(nameof(GoldAmount)).Sized(0, 150).Holding(Amount(Icons.Coin, 88).KeptInside(Look.Rim).Shows(provider, path));

    /// <summary>A button that plays a video, with whatever else it has to say after its word.</summary>
    public static RectNode VideoAction(string name, string key, Action onClick, params IEnumerable<Node> more) =>
        Button(name, Palette.Video, onClick, [Icon(Icons.Video, 88), Number(56).Says(key), .. more]).Sized(0, 156);

    public static RectNode PlainAction(string name, string key, Sprite icon, Action onClick, Color? color = null) =>
        Button(name, color ?? Palette.Gang, onClick, Icon(icon, 64), Number(46).Says(key)).Sized(0, 124);

    /// <summary>A line of text that matters less.</summary>
    public static RectNode Note(float size = 32) => Caption(size).Tinted(Look.Faint);

    /// <summary>A sunken strip with its contents side by side. A flexible one among them takes the spare width.</summary>
    public static RectNode Shelf(string name, float height, params IEnumerable<Node> children) => Well(name).Sized(0, height)
        .With(new LayoutGroup(Axes.Horizontal) { Spacing = 22, Padding = new Edges(24, 0) }).Holding(children);

    /// <summary>One under the other, each as wide as the stack is made.</summary>
    public static RectNode Stack(float spacing, params IEnumerable<Node> children) => new RectNode(nameof(Stack))
        .With(new LayoutGroup(Axes.Vertical) { Spacing = spacing, Stretches = true, Hugs = Axes.Vertical }).Holding(children);

    /// <summary>Side by side across the width that the strip is given.</summary>
    public static RectNode Strip(float height, float spacing, params IEnumerable<Node> children) =>
        new RectNode(nameof(Strip)).Sized(0, height)
            .With(new LayoutGroup(Axes.Horizontal) { Spacing = spacing, Stretches = true }).Holding(children);

    extension(RectNode button)
    {
        /// <summary>Turns a button grey while a flag is false, and looks again whenever the player's money changes.</summary>
        public RectNode GreyUnlessAffordable(IDataProvider provider, string path)
        {
            var binder = button.GreyUnless(provider, path).GetAll<DataBinder>()[^1];
            return button.On([EventType.GoldChanged, EventType.DiamondChanged], binder.Bind);
        }
    }
}
