namespace Hollowmere.Platform;

/// <summary>Lines its active children up from left to right, or from top to bottom.</summary>
public sealed class LayoutGroup(Axes direction) : Component, ILayout, IFitsWidth
{
    readonly List<(RectNode Node, float Flex)> items = [];
    readonly List<float> wishes = [];
    readonly int along = direction == Axes.Horizontal ? 0 : 1;
    float widthLimit = float.PositiveInfinity;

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

    /// <summary>
    /// Keeps a group that takes the width of its children inside its parent's rectangle, this far from its left and right
    /// edges. When the children want more, those that take the width of their own contents give way, the widest first, so
    /// that a short word beside a long amount stays whole; a text that gives way shrinks, and is cut once it is at its smallest.
    /// </summary>
    public Edges? KeepsInside { get; set; }

    bool IFitsWidth.HugsWidth => Hugs.HasFlag(Axes.Horizontal);

    float IFitsWidth.WidthLimit { set => widthLimit = value; }

    /// <summary>The width that the children would take if nothing held them back.</summary>
    public float PreferredWidth
    {
        get
        {
            if (!Hugs.HasFlag(Axes.Horizontal))
                return Frame.Size.X;
            var (sum, largest, count) = (0f, 0f, 0);
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is not RectNode { IsActive: true } child || child.Get<LayoutItem>() is { IsIgnored: true })
                    continue;
                var width = IFitsWidth.Of(child) is { } fits ? fits.PreferredWidth * ScaleOf(child) : Footprint(child).X;
                (sum, largest, count) = (sum + width + (count > 0 ? Spacing : 0), Math.Max(largest, width), count + 1);
            }
            return (direction == Axes.Horizontal ? sum : largest) + Padding.Left + Padding.Right;
        }
    }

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
        if (KeepsInside is not null && Node.Parent is RectNode parent)
            parent.LayoutChanged += Invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Frame.LayoutChanged -= Invalidate;
        if (Node.Parent is RectNode parent)
            parent.LayoutChanged -= Invalidate;
    }

    void SizeChildren()
    {
        LimitWidths();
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

    /// <summary>The most width that the group may take, when it takes that of its children.</summary>
    float WidthBound()
    {
        if (!Hugs.HasFlag(Axes.Horizontal))
            return float.PositiveInfinity;
        var bound = widthLimit;
        if (KeepsInside is { } margins && Node.Parent is RectNode parent)
            bound = Math.Min(bound, Math.Max(0, parent.Size.X - margins.Left - margins.Right));
        return bound;
    }

    // Shares the width out among the children that take that of their contents, before they are sized.
    void LimitWidths()
    {
        var room = WidthBound() - Padding.Left - Padding.Right;
        if (direction == Axes.Vertical || float.IsPositiveInfinity(room))
        {
            foreach (var (child, _) in items)
                IFitsWidth.Of(child)?.WidthLimit = room / ScaleOf(child);
            return;
        }

        wishes.Clear();
        foreach (var (child, flex) in items)
        {
            room -= GapAfter(child);
            if (IFitsWidth.Of(child) is { } fits && flex == 0)
                wishes.Add(fits.PreferredWidth * ScaleOf(child));
            else
                room -= Footprint(child).X;
        }
        var cap = Cap(wishes, room + Spacing);
        foreach (var (child, flex) in items)
        {
            if (flex == 0)
                IFitsWidth.Of(child)?.WidthLimit = cap / ScaleOf(child);
        }
    }

    /// <summary>The width above which wishes are cut so that they add up to no more than <paramref name="room"/>.</summary>
    static float Cap(List<float> wishes, float room)
    {
        var total = 0f;
        foreach (var wish in wishes)
            total += wish;
        if (total <= room)
            return float.PositiveInfinity;

        // The smallest wishes are granted in full, and the rest share what they leave equally.
        wishes.Sort();
        room = Math.Max(0, room);
        for (var i = 0; i < wishes.Count; i++)
        {
            var share = room / (wishes.Count - i);
            if (wishes[i] > share)
                return share;
            room -= wishes[i];
        }
        return float.PositiveInfinity;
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

    float ScaleOf(RectNode child) => UsesScale && child.LocalScale.X > 0 ? child.LocalScale.X : 1;

    float GapAfter(RectNode child) => UsesScale ? Spacing * Math.Min(child.LocalScale[along], 1) : Spacing;

    void Invalidate() => Host.State<LayoutQueue>().Stale.Add(this);
}
