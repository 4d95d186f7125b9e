using System.Runtime.InteropServices;

namespace Hollowmere.Platform;

/// <summary>Collects everything flat that a camera sees, from particles to popups, into as few batches as it can.</summary>
public sealed class Painter
{
    /// <summary>Room around a box for its smooth edge, in the box's own units.</summary>
    const float EdgeRoom = 3;

    static readonly Rect WholeView = new(0, 0, 1, 1);
    static readonly Vector4 Solid = new(1e4f, 1e4f, 0, 1);

    readonly List<PaintVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<PaintBatch> batches = [];
    readonly List<PaintedRenderer> seen = [];
    bool behindMeshes;

    public ReadOnlySpan<PaintVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<PaintBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public Camera Camera { get; private set; } = null!;

    /// <summary>From the coordinates given to this painter to the world.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>Nothing shows outside this part of the viewport.</summary>
    public Rect Clip { get; set; } = WholeView;

    /// <summary>Starts over with what <paramref name="camera"/> sees.</summary>
    public void Paint(Camera camera)
    {
        Clear();
        Camera = camera;
        PaintedRenderer.SeenBy(camera, seen);
        foreach (var renderer in seen)
        {
            (Transform, Alpha, Clip, behindMeshes) = (renderer.Node.LocalToWorld, 1, WholeView, renderer.BehindMeshes);
            renderer.Paint(this);
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        (Transform, Alpha, Clip, behindMeshes) = (Matrix4x4.Identity, 1, WholeView, false);
    }

    public void Sprite(Sprite sprite, Rect area, Color color, float greyness = 0, float blur = 0) =>
        SpritePart(sprite, area, WholeView, color, greyness, blur);

    /// <summary>Stretches <paramref name="part"/> of a sprite, given in shares of its size, over an area.</summary>
    public void SpritePart(Sprite sprite, Rect area, Rect part, Color color, float greyness = 0, float blur = 0)
    {
        Use(sprite.Texture, null);
        var uv = new Rect(sprite.UvAt(part.Min), sprite.UvAt(part.Max));
        Quad(area, uv, color, color, new Vector4(greyness, blur, 0, 0), PaintKind.Sprite);
    }

    /// <summary>A round-cornered box that blends from one colour at its top to another at its bottom.</summary>
    /// <param name="hidden">A part that something opaque will cover, and that is not worth filling.</param>
    public void Box(Rect area, float radius, Color top, Color bottom, float softness = 0, Rect hidden = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Use(null, null);
        var half = area.Size / 2;
        var shape = new Vector4(half.X, half.Y, Math.Clamp(radius, 0, Math.Min(half.X, half.Y)), softness);
        var outer = area.Grown(EdgeRoom + softness);
        if (hidden.Width <= 0 || hidden.Height <= 0)
        {
            Piece(outer);
            return;
        }
        Piece(new Rect(outer.Min, new Vector2(outer.Max.X, hidden.Min.Y)));
        Piece(new Rect(new Vector2(outer.Min.X, hidden.Max.Y), outer.Max));
        Piece(new Rect(new Vector2(outer.Min.X, hidden.Min.Y), new Vector2(hidden.Min.X, hidden.Max.Y)));
        Piece(new Rect(new Vector2(hidden.Max.X, hidden.Min.Y), new Vector2(outer.Max.X, hidden.Max.Y)));

        void Piece(Rect piece) =>
            Quad(piece, piece.Moved(-area.Center), ColorAt(piece.Max.Y), ColorAt(piece.Min.Y), shape, PaintKind.Box);

        Color ColorAt(float y) => Color.Lerp(bottom, top, Blend.Clamp01((y - area.Min.Y) / area.Height));
    }

    /// <summary>Triangles of any shape. The uvs are shares of the sprite's size; without one the colours are plain.</summary>
    public void Triangles(Sprite? sprite, ReadOnlySpan<Corner> corners, ReadOnlySpan<int> triangles)
    {
        Use(sprite?.Texture, null);
        Index(triangles);
        foreach (var (position, uv, color) in corners)
        {
            if (sprite is null)
                Add(position, Vector2.Zero, color, Solid, PaintKind.Box);
            else
                Add(position, sprite.UvAt(uv), color, Vector4.Zero, PaintKind.Sprite);
        }
    }

    internal void Glyph(Texture atlas, Rect area, Rect uv, Color color, float edge)
    {
        Use(null, atlas);
        Quad(area, uv, color, color, new Vector4(edge, 0, 0, 0), PaintKind.Glyph);
    }

    void Quad(Rect area, Rect uv, Color top, Color bottom, Vector4 shape, PaintKind kind)
    {
        Index([0, 1, 2, 2, 3, 0]);
        Add(new Vector3(area.Min, 0), uv.Min, bottom, shape, kind);
        Add(new Vector3(area.Min.X, area.Max.Y, 0), new Vector2(uv.Min.X, uv.Max.Y), top, shape, kind);
        Add(new Vector3(area.Max, 0), uv.Max, top, shape, kind);
        Add(new Vector3(area.Max.X, area.Min.Y, 0), new Vector2(uv.Max.X, uv.Min.Y), bottom, shape, kind);
    }

    void Add(Vector3 position, Vector2 uv, Color color, Vector4 shape, PaintKind kind) => vertices.Add(
        new PaintVertex(Vector3.Transform(position, Transform), uv, color.WithAlpha(color.A * Alpha).Packed, shape, kind));

    void Index(ReadOnlySpan<int> triangles)
    {
        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += triangles.Length;
    }

    void Use(Texture? sprites, Texture? glyphs)
    {
        if (batches is [.., var last] && last.Clip == Clip && last.BehindMeshes == behindMeshes
            && Fits(last.Sprites, sprites) && Fits(last.Glyphs, glyphs))
        {
            batches[^1] = last with { Sprites = last.Sprites ?? sprites, Glyphs = last.Glyphs ?? glyphs };
            return;
        }
        batches.Add(new PaintBatch(indices.Count, 0, sprites, glyphs, Clip, behindMeshes));

        static bool Fits(Texture? bound, Texture? wanted) => bound is null || wanted is null || bound == wanted;
    }

    /// <summary>A corner for <see cref="Triangles"/>.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);
}
