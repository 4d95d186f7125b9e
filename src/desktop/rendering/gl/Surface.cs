/*
 * Wraps a framebuffer together with the storage behind it. The GL names are made on construction,
 * but there is nothing to draw on until Resize allocates and attaches the storage: a multisampled
 * renderbuffer when more than one sample is granted, otherwise the texture. Clear and Bind make
 * the surface the drawing target, CopyTo blits it to another framebuffer, and Read fetches the
 * pixels into memory.
 */
using Silk.NET.OpenGL;
using Texture = Hollowmere.Platform.Texture;

namespace Hollowmere.Desktop;

/// <summary>Something to draw on. One with depth may be multisampled; one that is not can be used as a texture.</summary>
sealed unsafe class Surface(GL gl, bool hasDepth = false)
{
    readonly uint depth = hasDepth ? gl.GenRenderbuffer() : 0;
    readonly uint colorSamples = hasDepth ? gl.GenRenderbuffer() : 0;
    int samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The texture that holds the picture, unless it is multisampled.</summary>
    public uint Colors { get; } = gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Viewport Whole => new(0, Width, Height);

    /// <summary>The contents are lost if anything changes.</summary>
    public void Resize(int width, int height, int sampleCount = 0)
    {
        // This compares the count that was asked for, not the one granted. Asking for 16 where the
        // driver allows 8 would otherwise allocate anew, and lose the picture, on every call.
        if ((width, height, sampleCount) == (Width, Height, samples))
            return;
        (Width, Height, samples) = (width, height, sampleCount);
        // The attachments below go to the bound framebuffer, and Bind takes the viewport from the
        // size, so the size is stored first.
        Bind();
        // With a limit of 8, a request for 16 gives 8 and one for 4 gives 4. A request for 1, or a
        // surface without depth, gives 0, which means the texture.
        var granted = hasDepth && sampleCount > 1 ? Math.Min(sampleCount, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        if (hasDepth)
            Attach(depth, granted, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (granted > 1)
        {
            Attach(colorSamples, granted, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }
        gl.UseTexture(0, Colors);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists, so the filter must be one that needs no mipmaps. GL's default for
        // minifying needs them and would leave the texture incomplete.
        gl.SetSampling(TextureMinFilter.Linear);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colors, 0);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Bind();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// GL resolves a multisampled surface in this blit, but only if the area has the surface's own
    /// size; scaling is for the others. Afterwards the target stays bound for drawing, with the
    /// viewport unchanged.
    /// </summary>
    public void CopyTo(uint framebuffer, Viewport area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, area.Left, 0, area.Left + area.Width, area.Height, ClearBufferMask.ColorBufferBit,
            (area.Width, area.Height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>
    /// Needs a surface that is not multisampled, because glReadPixels fails on one that is.
    /// </summary>
    public Texture Read()
    {
        var texture = new Texture(Width, Height);
        Bind();
        for (var row = 0; row < Height; row++)
        {
            var line = texture.Pixels.AsSpan((Height - 1 - row) * Width * 4, Width * 4);
            gl.ReadPixels(0, row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        // Bytes 3, 7, 11 and so on become 255, so the result is opaque whatever alpha the drawing
        // left behind.
        for (var alpha = 3; alpha < texture.Pixels.Length; alpha += 4)
            texture.Pixels[alpha] = byte.MaxValue;
        return texture;
    }

    /// <summary>
    /// Works on the bound framebuffer. Zero samples give plain storage, which lets depth match the
    /// texture: GL wants the same count on all attachments.
    /// </summary>
    void Attach(uint buffer, int granted, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)granted, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
