namespace Hollowmere.Platform;

/// <summary>A named part of a texture. <paramref name="region"/> is in pixels from the texture's top left.</summary>
public sealed class Sprite(string name, Texture texture, Rect region, Edges border = default)
{
    public Sprite(string name, Texture texture) : this(name, texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public string Name => name;

    public Texture Texture => texture;

    public Rect Region => region;

    /// <summary>The rim, in pixels, that keeps its size when the sprite is stretched.</summary>
    public Edges Border => border;

    /// <summary>The texture coordinate of a point from (0, 0) at the sprite's bottom left to (1, 1) at its top right.</summary>
    public Vector2 UvAt(Vector2 share) =>
        region.PointAt(new Vector2(share.X, 1 - share.Y)) / new Vector2(texture.Width, texture.Height);

    /// <summary>A copy of just this sprite's pixels.</summary>
    public Texture Crop()
    {
        var crop = new Texture((int)region.Width, (int)region.Height);
        for (var y = 0; y < crop.Height; y++)
        {
            var start = (((int)region.Min.Y + y) * texture.Width + (int)region.Min.X) * 4;
            texture.Pixels.AsSpan(start, crop.Width * 4).CopyTo(crop.Pixels.AsSpan(y * crop.Width * 4));
        }
        return crop;
    }

    public override string ToString() => name;
}
