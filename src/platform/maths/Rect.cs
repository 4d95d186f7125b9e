/*
 * Stores two corners and derives the rest from them. Nothing checks their order, so a negative
 * width puts Min beyond Max, and Contains then finds no point.
 */
namespace Hollowmere.Platform;

/// <summary>An upright rectangle from its lowest corner to its highest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: 0 to 1 and 1 to 2 share an edge but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The point at (0, 0) for <see cref="Min"/> to (1, 1) for <see cref="Max"/>.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max keeps the corners from crossing: 0 to 1 against 3 to 4 gives 3 to 3, of no
        // width.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
