using Hollowmere.Economy;
using Hollowmere.Worldview;
using Ostrel;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>Pieces that the bars and the side panels share.</summary>
static class HudWidgets
{
    /// <summary>From a <see cref="PowerUpView"/> to what its power-up multiplies by.</summary>
    public const string FactorPath = $"{nameof(PowerUpView.PowerUp)}.{nameof(PowerUp.PowerupData)}.{nameof(PowerUpData.Factor)}";

    /// <summary>The dark ground of a counter. It takes presses, so that a near miss does not tap the town.</summary>
    public static RectNode Pill(string name, float width, float height) => new RectNode(name).Sized(width, height).With(new Panel
    {
        Color = Look.Groove,
        Radius = height / 2,
        Outline = Look.Line,
        OutlineColor = Palette.Ink,
        Shadow = 6,
        BlocksPointer = true,
    });

    /// <summary>A pill with a large icon over its left end, and a text in the rest.</summary>
    public static RectNode Counter(string name, Sprite icon, RectNode text, float width, float height) =>
        Pill(name, width, height).Holding(
            text.Fitted(new Edges(height * 1.02f, 0, height * 0.3f, 0)),
            Icon(icon, height * 1.25f).Centred(Anchor.Left, height * 0.42f));

    /// <summary>The time that a power-up has left.</summary>
    public static RectNode Clock(PowerUpView view, Sprite icon, float width, float height) => Counter(nameof(Clock), icon,
        Number(36).Shows(view, $"{nameof(PowerUpView.PowerUp)}.{nameof(PowerUp.RemainingString)}"), width, height);

    /// <summary>A square button with a word along its foot. The picture is the caller's to add.</summary>
    public static RectNode Tile(string name, Color color, Action onClick, RectNode word, float width, float height) =>
        new RectNode(name).Sized(width, height).With(Plate(color, radius: 32)).Pressable(onClick)
            .Holding(word.Fitted(width - 8, 36).Pinned(Anchor.Bottom, 0, 16));

    /// <summary>Wiggles every few seconds for as long as it shows.</summary>
    public static RectNode Wiggling(this RectNode node, float degrees = 10) => node.With(
        new ButtonShaking { angle = new Vector3(0, 0, degrees), loopCount = Tween.Forever, selfShaking = true });

    /// <summary>Moves to and fro about its place for as long as it shows.</summary>
    public static RectNode Bobbing(this RectNode node, Vector2 way, float seconds) => node.With(new Bobbing(way, seconds));
}
