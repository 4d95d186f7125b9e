using static StbTrueTypeSharp.StbTrueType;

namespace Hollowmere.Platform;

/// <summary>A typeface, measured in ems. Its glyphs are distance fields, sharp and easy to outline at any size.</summary>
public sealed class Font
{
    /// <summary>How far outside a glyph its distance field reaches, and so the widest outline.</summary>
    internal const float Spread = Padding / (float)PixelsPerEm;

    const int PixelsPerEm = 56;
    const int Padding = 11;
    const byte OnEdge = 128;
    const int AtlasWidth = 1024;
    const int AtlasHeight = 768;
    const string Extras = "×·–—‘’“”…©é";

    static readonly string Characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + Extras;

    readonly stbtt_fontinfo face;
    readonly float emsPerUnit;
    readonly int[] glyphIds;
    readonly float[] advances;
    readonly Lazy<(Texture Atlas, Picture[] Pictures)> baked;

    public unsafe Font(byte[] trueTypeFile)
    {
        face = CreateFont(trueTypeFile, 0) ?? throw new InvalidDataException("This is not a TrueType font.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);
        glyphIds = [.. Characters.Select(character => stbtt_FindGlyphIndex(face, character))];
        advances = new float[glyphIds.Length];
        int advance, ignored, top;
        for (var i = 0; i < glyphIds.Length; i++)
        {
            stbtt_GetGlyphHMetrics(face, glyphIds[i], &advance, &ignored);
            advances[i] = advance * emsPerUnit;
        }
        stbtt_GetCodepointBox(face, 'H', &ignored, &ignored, &ignored, &top);
        CapHeight = top * emsPerUnit;
        baked = new(Bake);
    }

    /// <summary>Made on first use. That takes a moment, so a host may ask for it early, on another thread.</summary>
    public Texture Atlas => baked.Value.Atlas;

    internal float CapHeight { get; }

    internal float Advance(char character) => advances[IndexOf(character)];

    internal Picture PictureOf(char character) => baked.Value.Pictures[IndexOf(character)];

    static int IndexOf(char character) =>
        character is >= ' ' and <= '~' ? character - ' '
        : Characters.IndexOf(character) is >= 0 and var index ? index
        : '?' - ' ';

    (Texture, Picture[]) Bake()
    {
        var fields = new Field[glyphIds.Length];
        Parallel.For(0, fields.Length, i => fields[i] = Rasterise(glyphIds[i]));

        var corners = new int[fields.Length];
        var atlasSize = new Vector2(AtlasWidth, AtlasHeight);
        var pictures = new Picture[fields.Length];
        var (x, y, rowHeight) = (0, 0, 0);
        for (var i = 0; i < fields.Length; i++)
        {
            var (_, width, height, left, top) = fields[i];
            if (x + width > AtlasWidth)
                (x, y, rowHeight) = (0, y + rowHeight + 1, 0);
            corners[i] = y * AtlasWidth + x;
            pictures[i] = new Picture(
                new Rect(new Vector2(left, -top - height) / PixelsPerEm, new Vector2(left + width, -top) / PixelsPerEm),
                new Rect(new Vector2(x, y + height) / atlasSize, new Vector2(x + width, y) / atlasSize));
            (x, rowHeight) = (x + width + 1, Math.Max(rowHeight, height));
        }
        return (new Texture(AtlasWidth, AtlasHeight, () => Assemble(fields, corners)), pictures);
    }

    /// <summary>The distances go into the red channel, which is all that the renderer keeps of a font.</summary>
    static byte[] Assemble(Field[] fields, int[] corners)
    {
        var pixels = new byte[AtlasWidth * AtlasHeight * 4];
        foreach (var ((distances, width, _, _, _), corner) in fields.Zip(corners))
        {
            for (var i = 0; i < distances.Length; i++)
                pixels[(corner + i / width * AtlasWidth + i % width) * 4] = distances[i];
        }
        return pixels;
    }

    unsafe Field Rasterise(int glyphId)
    {
        int width, height, left, top;
        var pixels = stbtt_GetGlyphSDF(
            face, emsPerUnit * PixelsPerEm, glyphId, Padding, OnEdge, (float)OnEdge / Padding, &width, &height, &left, &top);
        if (pixels is null)
            return new Field([], 0, 0, 0, 0);
        var field = new Field(WithoutSeams(new ReadOnlySpan<byte>(pixels, width * height), width), width, height, left, top);
        stbtt_FreeSDF(pixels, null);
        return field;
    }

    /// <summary>A letter is made of overlapping strokes, whose hidden edges would show as faint lines across it.</summary>
    static byte[] WithoutSeams(ReadOnlySpan<byte> distances, int width)
    {
        const byte PixelInside = OnEdge + OnEdge / Padding;
        var mended = distances.ToArray();
        for (var i = width + 1; i < distances.Length - width - 1; i++)
        {
            var isInner = distances[i] < PixelInside;
            for (var near = 0; near < 9 && isInner; near++)
                isInner = distances[i + (near / 3 - 1) * width + near % 3 - 1] >= OnEdge - 1;
            if (isInner)
                mended[i] = PixelInside;
        }
        return mended;
    }

    /// <summary>Where a glyph lies around its pen position on the baseline, and in the atlas.</summary>
    internal readonly record struct Picture(Rect Area, Rect Uv);

    readonly record struct Field(byte[] Distances, int Width, int Height, int Left, int Top);
}
