/*
 * Draws a painter's batches with blending, each clipped to its own rectangle. Load uploads the
 * vertices and indices and keeps the matrix, after which Draw can run twice on the same data: once
 * for batches that are tested against the depth of the meshes, once for the others. Each batch
 * picks a program by the textures it uses. Textures are uploaded when first bound, and then told
 * to unload their own pixels.
 */
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;
using Texture = Hollowmere.Platform.Texture;

namespace Hollowmere.Desktop;

/// <summary>Draws what a <see cref="Painter"/> has collected.</summary>
sealed unsafe class PaintPass(GL gl)
{
    const int SpriteUnit = 0;
    const int GlyphUnit = 1;

    /// <summary>Smaller mip levels would let neighbours in an atlas bleed into each other.</summary>
    const int SmallestMip = 3;

    readonly Geometry<PaintVertex> geometry = new(gl, (3, Float), (2, Float), (4, UnsignedByte), (4, Float), (1, Int));
    readonly Dictionary<(bool Sprites, bool Glyphs), ShaderProgram> programs = [];
    readonly Dictionary<Texture, uint> textures = [];
    Matrix4x4 worldToClip;

    public void Load(Painter painter, Matrix4x4 toClip)
    {
        geometry.Load(painter.Vertices, painter.Indices, BufferUsageARB.StreamDraw);
        worldToClip = toClip;
    }

    /// <summary>Draws either the batches that meshes can hide, or the others.</summary>
    public void Draw(Painter painter, Viewport viewport, bool behindMeshes)
    {
        if (behindMeshes)
            gl.Enable(EnableCap.DepthTest);
        // Batches are tested against depth but leave none behind, so they cover one another in the
        // order of the list.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // The source colour is added in full because its alpha is already multiplied in, as
        // UploadSprites does for sprites.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        var pixels = new Vector2(viewport.Width, viewport.Height);
        foreach (var batch in painter.Batches)
        {
            if (batch.BehindMeshes != behindMeshes)
                continue;
            // Clips are fractions of the viewport. With Left 100 and a width of 800, a clip from
            // 0.25 to 0.75 starts at pixel 300 and is 400 wide. Rounding the edges and not the
            // size lets clips that share an edge meet exactly.
            var (min, max) = (Vector2.Round(batch.Clip.Min * pixels), Vector2.Round(batch.Clip.Max * pixels));
            gl.Scissor(viewport.Left + (int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Prepare(batch);
            geometry.Draw(batch.FirstIndex, batch.IndexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        // Clearing a depth buffer obeys this mask too, so leaving it off would keep old depths in
        // the next frame.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>A texture goes to the driver when it is first bound.</summary>
    public void Bind(Texture? sprites, Texture? glyphs)
    {
        Bind(SpriteUnit, sprites);
        Bind(GlyphUnit, glyphs);
    }

    // A software renderer runs every branch for every pixel, so a batch gets a program without the ones it has no use for.
    void Prepare(PaintBatch batch)
    {
        var needs = (Sprites: batch.Sprites is not null, Glyphs: batch.Glyphs is not null);
        if (!programs.TryGetValue(needs, out var program))
        {
            program = new ShaderProgram(gl, "paint", $"SPRITES {(needs.Sprites ? 1 : 0)}", $"GLYPHS {(needs.Glyphs ? 1 : 0)}");
            programs[needs] = program;
        }
        program.Use();
        // Uniforms belong to a program, and the batch before may have used another one, so they
        // are set for each batch.
        program.Set("worldToClip", worldToClip);
        program.Set("sprites", SpriteUnit);
        program.Set("glyphs", GlyphUnit);
        Bind(batch.Sprites, batch.Glyphs);
    }

    void Bind(int unit, Texture? texture)
    {
        // The unit keeps whatever it held, which does no harm as the batch's program is built
        // without that kind of texture.
        if (texture is null)
            return;
        var isLoaded = textures.TryGetValue(texture, out var handle);
        if (!isLoaded)
            textures[texture] = handle = gl.GenTexture();
        gl.UseTexture(unit, handle);
        if (isLoaded)
            return;
        // The unit of the first binding settles the format for good. Both uploads write to the
        // texture bound just above.
        if (unit == SpriteUnit)
            UploadSprites(texture);
        else
            UploadGlyphs(texture);
        texture.Unload();
    }

    void UploadGlyphs(Texture texture)
    {
        // The driver keeps only the red byte of each four-byte pixel.
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.SetSampling(TextureMinFilter.Linear);
    }

    // Premultiplied, so that clear pixels lend no colour to their neighbours; a row at a time, to need no second copy.
    void UploadSprites(Texture texture)
    {
        // Null reserves the storage without filling it; the rows follow below.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var row = new byte[texture.Width * 4];
        for (var y = 0; y < texture.Height; y++)
        {
            Premultiply(texture.Pixels.AsSpan(y * row.Length, row.Length), row);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, y, (uint)texture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        gl.SetSampling(TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMip);
        // The smaller levels are made from the full picture, so this waits for the last row. The
        // limit set above stops it at level 3, an eighth of the size.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        straight.CopyTo(result);
        for (var i = 0; i < result.Length; i += 4)
        {
            // Opaque pixels skip the loop, as they would not change. Otherwise the division rounds
            // down: 200 at alpha 128 becomes 100. Alpha itself stays as it is.
            for (var channel = 0; result[i + 3] < byte.MaxValue && channel < 3; channel++)
                result[i + channel] = (byte)(result[i + channel] * result[i + 3] / byte.MaxValue);
        }
    }
}
