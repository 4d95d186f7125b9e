namespace Hollowmere.Platform;

/// <summary>A node with a rectangle that is anchored to its parent's. Anchors and pivot run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class RectNode(string name) : Node(name)
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchoredPosition;

    /// <summary>The rectangle changed size, or a child came, went or changed size.</summary>
    internal event Action? LayoutChanged;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that the node's position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private protected override void OnMoved() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnParentChanged() => Arrange();

    private protected override void OnChildrenChanged() => LayoutChanged?.Invoke();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
    }

    void Arrange()
    {
        Place(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Arrange();
        LayoutChanged?.Invoke();
        (Parent as RectNode)?.LayoutChanged?.Invoke();
    }
}
