namespace Hollowmere.Platform;

/// <summary>A rectangle anchored to its parent's. Anchors and pivot run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class RectNode(string name) : Node(name)
{
    Vector2 anchoredPosition;

    /// <summary>The rectangle changed size, or a child came, went or changed size.</summary>
    internal event Action? LayoutChanged;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Middle;

    /// <summary>The point of the rectangle that the node's position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Middle;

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

    /// <summary>The rectangle in pixels, as the topmost camera that sees its layer shows it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var camera = Camera.All.Last(camera => IsOnAny(camera.Layers));
            var (min, max) = ViewportRect(camera);
            return new Rect(min * camera.PixelSize, max * camera.PixelSize);
        }
    }

    Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Rect ViewportRect(Camera camera)
    {
        var a = camera.WorldToViewport(TransformPoint(new Vector3(Rect.Min, 0))).XY;
        var b = camera.WorldToViewport(TransformPoint(new Vector3(Rect.Max, 0))).XY;
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a ray crosses the rectangle's plane, in the node's own space.</summary>
    internal Vector2? PointOn(Ray worldRay) =>
        worldRay.Into(this) is { Direction.Z: not 0 } ray ? ray.PointAt(-ray.Origin.Z / ray.Direction.Z).XY : null;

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
