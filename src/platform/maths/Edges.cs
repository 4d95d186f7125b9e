namespace Hollowmere.Platform;

/// <summary>A width for each side of a rectangle: a border or a padding.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Low => new(Left, Bottom);

    public Vector2 High => new(Right, Top);
}
