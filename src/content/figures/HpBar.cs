using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>The bar over a fighter's head. Its fill always shows; its background only by the debug switch.</summary>
static class HpBar
{
    /// <summary>A canvas is laid out in units of about a pixel.</summary>
    const float UnitSize = 1 / 20f;

    const float Width = 24;
    const float Thickness = 5.5f;
    const float Headroom = 1.25f;

    /// <summary>Crowns and horns need more than caps.</summary>
    const float HeadroomOfTheGreat = 1.55f;

    public static Node Above(Costume costume, Color color)
    {
        var background = new Panel { Color = Palette.Ink, Radius = Thickness / 2 };
        var fill = new Panel { Color = color, Radius = Thickness / 2, Outline = 1, OutlineColor = Palette.Ink, Gloss = 0.3f };
        var bar = new GangsterUI { bg = background, hpBar = fill };
        return new RectNode("Hp Bar")
            .Sized(Width * costume.Size, Thickness)
            .At(0, Puppet.Height * costume.Size * (costume.Size > 1 ? HeadroomOfTheGreat : Headroom), 0)
            .Scaled(UnitSize)
            .With(new Canvas { BehindMeshes = true }, new Billboard())
            .With(bar, EventListener.For(EventType.DisplayHpChanged, bar.OnDisplayHpChanged))
            .Holding(new RectNode("Background").Filling().With(background).Inactive(), new RectNode("Fill").Filling().With(fill));
    }
}
