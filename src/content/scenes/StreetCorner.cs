/*
 * Offers a catalog with a single scene that sets most kinds of shape, a particle emitter and some
 * interface panels side by side. One camera takes the world layers from a rig turned by 45
 * degrees, and the other takes the interface layers for the canvas. The meshes are built in place
 * from Model's shapes, in coordinates chosen to overlap a little where they meet.
 */
namespace Hollowmere.Content;

/// <summary>A first scene that shows the renderer at work.</summary>
public static class StreetCorner
{
    public const string Path = "Scenes/StreetCorner";

    /// <summary>
    /// The scene is passed as a function, so its nodes and meshes are made when that is called, and
    /// afresh on each call.
    /// </summary>
    public static AssetCatalog Catalog() => new AssetCatalog().WithScene(Path, () =>
    {
        var eye = new Camera { Order = 1, Layers = Layers.InterfaceMask };
        var heavy = new TextStyle(Fonts.Heavy) { Outline = 0.11f, Drop = 0.07f, OutlineColor = Palette.Ink };
        var count = new Label(heavy, 64) { Text = "Fight!" };
        return
        [
            WorldLook.Sunlight(),
            new Node("Rig").Turned(0, 45, 0).Holding(WorldLook.CameraArm(WorldLook.NewCamera(26))),
            new Node("Ground").With(new MeshRenderer(Model.Build(m =>
            {
                // The foot is 0.3 down and the height 0.3, so the top lies at 0, where the shop
                // and the figure stand.
                m.Box(Palette.Cream, new(0, -0.3f, 0), new(30, 0.3f, 22));
                // Runs from z 10 to 22, so its first unit is tucked under the slab, which ends at
                // 11. It lies 0.05 above the grass, which would otherwise hide it.
                m.Floor(Palette.Street, new(0, -0.2f, 16), 200, 12);
                m.Floor(Palette.Grass, new(0, -0.25f, 40), 200, 102);
            }), MeshKind.Ground)),
            new Node("Lake").With(new MeshRenderer(Model.Build(m => m.Floor(Palette.Lake, new(0, -0.6f, -40), 200, 60)), MeshKind.Water)),
            new Node("Shop").With(new MeshRenderer(Model.Build(m =>
            {
                m.Box(Palette.Gold, new(10, 0, 0), new(8, 7, 10));
                // Sits on the walls at 7 and overhangs them by half a unit on each side. The top
                // has no width but a depth of 11, which gives a ridge along z at height 10.
                m.Taper(Palette.Rivals, new(10, 7, 0), new(9, 3, 11), new(0, 11));
                m.Cylinder(Palette.Ink, new(-6, 0, 6), 0.4f, 3);
                // The ball reaches down to 2.5, half a unit into the post, whose top is at 3.
                m.Ball(Palette.Buy, new(-6, 5, 6), new(2.5f));
                // The corners go clockwise as seen from -z; the other way round, the faces would
                // point inwards.
                m.Extrude(Palette.Video, new(0, 0, -6), 1, new(0, 0), new(1, 3), new(2, 0));
                m.Beam(Palette.Fight, new(-5, 0, -5), new(-3, 5, -3), 0.5f);
            }), MeshKind.Scenery)),
            new Node("Figure").With(new BlobShadow(1), new MeshRenderer(Model.Build(m =>
            {
                m.Cone(Palette.Gang, default, 0.8f, 2.4f);
                // Centred on the cone's tip at 2.4, so that the ball hides it.
                m.SmoothBall(Color.Hex(0xFFCFA3), new(0, 2.4f, 0), new(0.85f));
            }))).Holding(new Node("Sparks").At(0, 3, 0).With(new ParticleEmitter(
                new ParticleRecipe(Icons.Twinkle) { Loops = true, Duration = 1, Count = 8, Speed = (3, 5), Colors = [Palette.Fight] }))),
            new Node("Eye").With(eye),
            new RectNode("Canvas").OnLayer(Layers.Interface).With(new Canvas { Camera = eye }).Holding(
                new RectNode("Card").Across(Anchor.Top, 300, 40, -40)
                    .With(new Panel { Color = Palette.Cream, Radius = 48, Outline = 8, OutlineColor = Palette.Ink, Shadow = 14 },
                        new LayoutGroup(Axes.Horizontal) { Spacing = 20, Padding = new(40) })
                    .Holding(
                        new RectNode("Coin").Sized(80, 80).With(new Image { Sprite = Icons.Coin }),
                        new RectNode("Dial").Sized(120, 120).With(new Image { Sprite = Icons.Dial, Color = Palette.Video, Fill = ImageFill.Radial, FillAmount = 0.7f }),
                        new RectNode("Text").Sized(0, 200).With(new LayoutItem { Flex = 1 }, new Label(new TextStyle(Fonts.Plain), 34)
                        { Text = "The quick brown fox jumps over the lazy dog, ×3 for $1.5k — and then some more.", Wraps = true, Color = Palette.Ink })),
                new RectNode("Button").Sized(460, 150).Pinned(Anchor.Bottom, 0, 120)
                    .With(new Panel { Color = Palette.Fight, Radius = 44, Outline = 7, OutlineColor = Palette.Ink, Lip = 16, Gloss = 0.25f, Shadow = 10, BlocksPointer = true })
                    .Holding(new RectNode("Text").Filling(new Edges(0, 14, 0, 0)).With(count))),
        ];
    });
}
