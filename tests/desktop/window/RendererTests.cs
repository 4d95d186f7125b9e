/*
 * Draws a small scene with the GL renderer in a window on a virtual screen and checks single
 * pixels. The scene is changed in stages, each building on what the last one left. Picture renders
 * the state of the moment, so each change needs a new call, while sharp stays the first picture.
 */
using Hollowmere.Content;
using Hollowmere.Desktop;
using static SDL.SDL3;

namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class RendererTests
{
    [WindowFact]
    public void The_renderer_lights_shades_greys_clips_blurs_and_smooths()
    {
        using var screen = new VirtualScreen();
        // SDL picks its display when it starts up its video, so this has to come before the
        // Window.
        Assert.Equal(0, SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1));
        using var window = new Window();
        var renderer = new GlRenderer(window.Gl);
        using var run = new TestHost(new TestDevice { Services = { renderer } });

        // Seen from straight above, a unit is 10 pixels, and the low sun throws the red tower's shadow to the right.
        var camera = new Camera { OrthographicSize = 10, Background = Color.Black, Target = new RenderTarget(200, 200) };
        var tower = new MeshRenderer(Model.Build(m => m.Box(new Color(1, 0, 0), default, new Vector3(4))), MeshKind.Scenery);
        var floor = new MeshRenderer(Model.Build(m => m.Floor(Color.White, default, 18, 18)), MeshKind.Ground);
        Scenes.Add(new Node("Camera").At(0, 50, 0).Turned(90, 0, 0).With(camera));
        Scenes.Add(new Node("Sun").Turned(45, 90, 0).With(new Sun()));
        Scenes.Add(new Node("Town").With(tower, floor));
        // The sign is 20 * 0.1 = 2 units wide, 20 pixels around (100, 40), while its paint would
        // reach 80 pixels, from 60 to 140. At x 125 only the clip keeps the floor in sight.
        Scenes.Add(new RectNode("Sign").At(0, 1, 6).Turned(90, 0, 0).Scaled(0.1f).Sized(20, 20).With(new Canvas(), new ClipRect())
            .Holding(new RectNode("Paint").Sized(80, 20).With(new Image { Color = new Color(0, 0, 1) })));

        var sharp = Picture();
        Assert.Equal(Color.Black, sharp[2, 2]);
        Assert.True(sharp[100, 100] is { R: > 0.9f, G: 0, B: 0 });
        Assert.True(sharp[140, 100].R < sharp[60, 100].R - 0.2f, "The shadow is darker than the sunny side.");
        Assert.Equal(new Color(0, 0, 1), sharp[100, 40]);
        Assert.Equal(sharp[60, 100], sharp[125, 40]);

        tower.Values.Set(MaterialKey.TexLerp, -1f);
        Assert.InRange(Picture()[100, 100].G, 0.4f, 0.6f);

        camera.Effect = new EffectMaterial(EffectShader.Blur);
        camera.Effect.Values.Set(MaterialKey.Width, 8f);
        // The floor's 18 units end at pixel 10, so pixel 8 is black until the blur spreads light
        // over the edge.
        Assert.Equal(0, sharp[8, 100].R);
        Assert.InRange(Picture()[8, 100].R, 0.05f, 0.6f);

        // A slanting blue slab on the grey roof: its edges blend the two colours, while flat colour stays pure.
        camera.Effect = null;
        var slab = new MeshRenderer(Model.Build(m => m.Box(new Color(0, 0, 1), default, new Vector3(3))), MeshKind.Scenery);
        Scenes.Add(new Node("Slab").At(0, 30, 0).Turned(0, 20, 0).With(slab));
        var slanted = Picture();
        // The slab's turned edge crosses this row near pixel 84 and the roof begins at 80, so 82
        // is bare roof.
        var roof = slanted[82, 100].R;
        Assert.True(slanted[100, 100] is { R: 0, G: 0, B: > 0.9f } && roof > 0.3f);
        // Slab pixels have no red and roof pixels have all of roof, so a red between 15 and 85
        // percent of it marks a blend.
        var blended = 0;
        for (var y = 80; y < 120; y++)
        {
            for (var x = 80; x < 120; x++)
                blended += slanted[x, y].R > roof * 0.15f && slanted[x, y].R < roof * 0.85f ? 1 : 0;
        }
        Assert.True(blended > 40, $"Only {blended} pixels smooth the slab's edges.");

        Texture Picture()
        {
            run.RunFrames();
            camera.Render();
            return Texture.Decode(renderer.ReadPixels(camera.Target).EncodePng())!;
        }
    }
}
