using Hollowmere.Frame;
using Hollowmere.UI;

namespace Hollowmere.Content;

/// <summary>The fairy in her glow. She flies behind the bars, and is measured in the interface camera's units.</summary>
static class Fairy
{
    const float Height = 1.15f;

    /// <summary>Her flight starts on the top edge of the screen, so she stands on her node to come into view gradually.</summary>
    static readonly Vector3 Middle = new(0, 0.6f, 0);

    public static Node Build(Camera camera)
    {
        var call = new WorldText(Look.Outlined, 0.17f) { Color = Palette.Gold, Order = 3 };
        var words = new Localizable { targets = [new() { key = "Hud/Fairy", target = new(call, nameof(call.Text)) }] };
        var glow = new SpriteRenderer(Icons.Glow, Height * 1.15f) { Color = Palette.Cream, Order = 1 };
        return new Node(nameof(Fairy)).OnLayer(Layers.Interface)
            .With(new FlyContainer { cam = camera, bonus = call }, new Collider(new Bounds(Middle, new Vector3(Height))))
            .Holding(
                new Node("Glow").At(Middle).With(glow),
                new Node("Picture").At(Middle).With(new SpriteRenderer(Icons.Fairy, Height) { Order = 2 }),
                new Node("Call").With(call, words));
    }
}
