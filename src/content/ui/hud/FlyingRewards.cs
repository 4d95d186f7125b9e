/*
 * Builds a canvas at order 40, against the HUD's 10, and hands its TopUIEffect the camera, a
 * template for each kind of piece and two anchors. The anchors are made with the effect and then
 * held by the canvas, so both refer to the same nodes.
 */
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The canvas on which coins and diamonds fly, above the popups that pay them.</summary>
static class FlyingRewards
{
    const int Order = 40;
    const float PieceSize = 92;

    public static readonly Template Coin = new("Flying Coin", () => Icon(Icons.Coin, PieceSize));
    public static readonly Template Diamond = new("Flying Diamond", () => Icon(Icons.Diamond, PieceSize));

    public static RectNode Build(Camera camera)
    {
        var effect = new TopUIEffect
        {
            uiCamera = camera,
            goldPrefab = Coin,
            diamondPrefab = Diamond,
            goldAnchor = new RectNode("Gold Anchor"),
            diamondAnchor = new RectNode("Diamond Anchor"),
        };
        return InterfaceLook.Screen(nameof(FlyingRewards), camera, Order).With(effect)
            .Holding(effect.goldAnchor, effect.diamondAnchor);
    }
}
