using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

// Green buys, orange fights, purple plays a video, blue does the rest, and grey cannot be afforded.
public static partial class Widgets
{
    /// <summary>From an <see cref="UpgradableView"/> to the whole coins that it takes to reach its price.</summary>
    public const string PricePath =
        $"{nameof(UpgradableView.Upgrader)}.{nameof(Upgradable.Price)}.{nameof(SecuredDouble.Ceiling)}";

    const float Lip = 14;
    const float PressedScale = 1.08f;

    /// <summary>A thick button with its contents side by side on its face. Tests press it by its name.</summary>
    public static RectNode Button(string name, Color color, Action onClick, params IEnumerable<Node> face) =>
        new RectNode(name).Sized(440, 136).With(Plate(color, radius: 40)).Pressable(onClick).Holding(Face(16, face));

    /// <summary>What is on a plate: side by side, over its lip, and inside its outline however long an amount on it grows.</summary>
    public static RectNode Face(float spacing, params IEnumerable<Node> children) =>
        Row(spacing, children).Centred(Anchor.Middle, 0, Lip / 2).KeptInside(Look.Rim);

    /// <summary>A square button with only an icon.</summary>
    public static RectNode IconButton(string name, Color color, Sprite icon, Action onClick, float size = 120) =>
        Button(name, color, onClick, Icon(icon, size * 0.6f)).Sized(size, size);

    /// <summary>The look of a button, without the behaviour.</summary>
    public static Panel Plate(Color color, float radius) => new()
    {
        Color = color,
        Radius = radius,
        Outline = Look.Line,
        OutlineColor = Palette.Ink,
        Lip = Lip,
        Gloss = 0.22f,
        Shadow = 6,
        BlocksPointer = true,
    };

    /// <summary>What a buy button does: it tries to buy, and chimes when that is going to work.</summary>
    public static Action Purchase(Func<bool> canBuy, Action buy) => () =>
    {
        if (canBuy())
            SoundManager.Instance?.PlayUpgradeButtonSound();
        buy();
    };

    extension(RectNode node)
    {
        /// <summary>Makes anything a button that swells and clicks. Something on or below it must block the pointer.</summary>
        public RectNode Pressable(Action onClick) => node.With(new RippleButton
        {
            activeScale = PressedScale,
            onClick = (() => SoundManager.Instance?.PlayButtonSound()) + onClick,
        });

        /// <summary>Turns a button grey while a flag is false.</summary>
        public RectNode GreyUnless(IDataProvider provider, string path, params string[] channels)
        {
            var availability = new Availability(node.Require<Panel>());
            return node.With(availability).Binds(provider, path, availability, nameof(Availability.IsAvailable), channels);
        }
    }
}
