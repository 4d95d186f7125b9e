using Hollowmere.Content;
using Silk.NET.OpenGL;
using Texture = Hollowmere.Platform.Texture;

namespace Hollowmere.Desktop;

/// <summary>Draws the current run's cameras. The game's picture is kept, to be shown again without a new frame.</summary>
sealed class GlRenderer(GL gl) : IRenderDevice
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    readonly MeshPass meshes = new(gl);
    readonly PaintPass paint = new(gl);
    readonly BlurPass blur = new(gl);
    readonly SmoothPass smooth = new(gl);
    readonly bool smoothsInstead = DrawsInSoftware(gl.GetStringS(StringName.Renderer));
    readonly Painter painter = new();
    readonly Surface picture = new(gl);
    readonly Surface world = new(gl, hasDepth: true);
    readonly Dictionary<RenderTarget, Surface> targets = [];

    /// <summary>Hands pictures to the driver ahead of their first use, so that our own copies can go.</summary>
    public void Preload(Texture sprites, params ReadOnlySpan<Font> fonts)
    {
        paint.Bind(sprites, glyphs: null);
        foreach (var font in fonts)
            paint.Bind(sprites: null, font.Atlas);
    }

    /// <summary>Draws a new picture of the game.</summary>
    public void DrawGame()
    {
        picture.Resize(Display.Current.Width, Display.Current.Height);
        if (Camera.Main is not { Background: not null, Target: null })
            picture.Clear(Palette.Ink);
        for (var i = 0; i < Camera.All.Count; i++)
            Render(Camera.All[i]);
    }

    /// <summary>Puts the last picture of the game into the window.</summary>
    public void ShowGame(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (viewport.Left > 0 || picture.Width == 0)
        {
            gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (picture.Width > 0)
            picture.CopyTo(0, viewport);
    }

    /// <summary>Paints the current run's cameras straight over what the window shows.</summary>
    public void DrawOver(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.Left, 0, (uint)viewport.Width, (uint)viewport.Height);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            painter.Paint(Camera.All[i]);
            paint.Load(painter, Camera.All[i].WorldToClip);
            paint.Draw(painter, viewport, behindMeshes: false);
        }
    }

    public void Render(Camera camera)
    {
        var surface = camera.Target is null ? picture : SurfaceOf(camera.Target);
        painter.Paint(camera);
        paint.Load(painter, camera.WorldToClip);
        if (camera.Background is { } background)
        {
            var samples = QualitySettings.Current.AntiAliasing;
            var smoothing = samples > 1 && smoothsInstead;
            meshes.Prepare(camera);
            world.Resize(surface.Width, surface.Height, smoothing ? 0 : samples);
            world.Clear(background);
            meshes.Draw(camera);
            paint.Draw(painter, world.Whole, behindMeshes: true);
            if (smoothing)
                smooth.Apply(world, surface);
            else
                world.CopyTo(surface.Framebuffer, surface.Whole);
        }

        // What lies over the meshes has smooth edges of its own, and is cheaper to fill without multisampling.
        surface.Bind();
        paint.Draw(painter, surface.Whole, behindMeshes: false);
        if (camera.Effect is { Shader: EffectShader.Blur } effect)
            blur.Apply(surface, effect.Values.GetFloat(MaterialKey.Width));
    }

    public void Draw(Sprite sprite, RenderTarget target, Color background)
    {
        var surface = SurfaceOf(target);
        surface.Clear(background);
        painter.Clear();
        painter.Sprite(sprite, new Rect(-Vector2.One, Vector2.One), Color.White);
        paint.Load(painter, Matrix4x4.Identity);
        paint.Draw(painter, surface.Whole, behindMeshes: false);
    }

    public Texture ReadPixels(RenderTarget target) => SurfaceOf(target).Read();

    /// <summary>Whether the driver draws on the processor, where multisampling costs more than all the rest of a frame.</summary>
    internal static bool DrawsInSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    Surface SurfaceOf(RenderTarget target)
    {
        if (!targets.TryGetValue(target, out var surface))
            targets[target] = surface = new Surface(gl);
        surface.Resize(target.Width, target.Height);
        return surface;
    }
}
