namespace Hollowmere.Platform;

/// <summary>Lines its active children up from left to right, or from top to bottom.</summary>
public sealed class LayoutGroup(Axes direction) : Component, ILayout
{
    readonly List<(RectNode Node, float Flex)> items = [];
    readonly int along = direction == Axes.Horizontal ? 0 : 1;

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Middle;

    /// <summary>Makes every child as broad as the group.</summary>
    public bool Stretches { get; set; }

    /// <summary>Which sides of the group take the size of its children.</summary>
    public Axes Hugs { get; set; }

    /// <summary>Gives a child that is scaled down that much less room.</summary>
    public bool UsesScale { get; set; }

    RectNode Frame => (RectNode)Node;

    Vector2 Room => Frame.Size - Padding.Low - Padding.High;

    void ILayout.Rebuild()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActive: true } child
                && child.Get<LayoutItem>() is var item and not { IsIgnored: true })
                items.Add((child, item?.Flex ?? 0));
        }

        SizeChildren();
        var extent = Extent();
        Frame.Size = Hugs.Choose(extent + Padding.Low + Padding.High, Frame.Size);
        PlaceChildren(extent);
    }

    protected override void OnEnable()
    {
        Frame.LayoutChanged += Invalidate;
        Invalidate();
    }

    protected override void OnDisable() => Frame.LayoutChanged -= Invalidate;

    void SizeChildren()
    {
        var (spare, flexSum) = (Room[along] + Spacing, 0f);
        foreach (var (child, flex) in items)
        {
            if (flex == 0)
                Resize(child, child.Size[along]);
            spare -= (flex == 0 ? Footprint(child)[along] : 0) + GapAfter(child);
            flexSum += flex;
        }
        foreach (var (child, flex) in items)
        {
            if (flex > 0)
                Resize(child, Math.Max(0, spare) * flex / flexSum);
        }
    }

    void Resize(RectNode child, float length)
    {
        var size = direction.Choose(new Vector2(length), Stretches ? Room : child.Size);
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        Layout.RebuildNow(child);
    }

    Vector2 Extent()
    {
        var (sum, largest) = (Vector2.Zero, Vector2.Zero);
        foreach (var (child, _) in items)
            (sum, largest) = (sum + Footprint(child) + new Vector2(GapAfter(child)), Vector2.Max(largest, Footprint(child)));
        return direction.Choose(Vector2.Max(sum - new Vector2(Spacing), Vector2.Zero), largest);
    }

    // Measured from the top left with y down, as things are read, and flipped at the end.
    void PlaceChildren(Vector2 extent)
    {
        var corner = new Vector2(Padding.Left, Padding.Top);
        var pen = corner + (Room - extent) * FromTop(Alignment);
        foreach (var (child, _) in items)
        {
            var size = Footprint(child);
            var place = direction.Choose(pen, corner + (Room - size) * FromTop(Alignment)) + size * FromTop(child.Pivot);
            child.AnchoredPosition = place with { Y = -place.Y };
            pen += size + new Vector2(GapAfter(child));
        }

        static Vector2 FromTop(Vector2 share) => share with { Y = 1 - share.Y };
    }

    Vector2 Footprint(RectNode child) => UsesScale ? child.Size * child.LocalScale.XY : child.Size;

    float GapAfter(RectNode child) => UsesScale ? Spacing * Math.Min(child.LocalScale[along], 1) : Spacing;

    void Invalidate() => Host.State<LayoutQueue>().Stale.Add(this);
}
