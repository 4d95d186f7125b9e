namespace Ostrel;

/// <summary>A plain rectangle that can have a hole cut out of it. It is painted afresh each frame.</summary>
public sealed class SuperImage : Graphic
{
    /// <summary>Its rectangle is taken as it is, so it should share this one's origin.</summary>
    public RectNode? hole;

    /// <summary>Narrows the hole from the left, top, right and bottom.</summary>
    public Vector4 margin;

    static ReadOnlySpan<int> Whole => [0, 1, 2, 2, 3, 0];

    static ReadOnlySpan<int> AroundHole => [0, 4, 7, 7, 3, 0, 7, 6, 2, 2, 3, 7, 5, 1, 2, 2, 6, 5, 0, 1, 5, 5, 4, 0];

    public void UpdateVertices(RectNode? hole, Vector4 margin) => (this.hole, this.margin) = (hole, margin);

    /// <summary>Has nothing to do, as no mesh is kept that could go stale.</summary>
    public void UpdateVertices() { }

    protected override void Paint(Painter painter)
    {
        Span<Painter.Corner> corners = stackalloc Painter.Corner[8];
        Trace(RectNode.Rect, corners);
        if (hole is null)
        {
            painter.Triangles(null, corners[..4], Whole);
            return;
        }
        var inner = new Rect(hole.Rect.Min + new Vector2(margin.X, margin.W), hole.Rect.Max - new Vector2(margin.Z, margin.Y));
        Trace(inner, corners[4..]);
        painter.Triangles(null, corners, AroundHole);
    }

    void Trace(Rect rect, Span<Painter.Corner> corners)
    {
        ReadOnlySpan<Vector2> shares = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (var i = 0; i < shares.Length; i++)
            corners[i] = new Painter.Corner(new Vector3(rect.PointAt(shares[i]), 0), shares[i], Color);
    }
}
