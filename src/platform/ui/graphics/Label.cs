namespace Hollowmere.Platform;

/// <summary>Text in a rectangle. It can wrap, shrink until it fits, or make the rectangle fit it.</summary>
public sealed class Label(TextStyle style, float size) : Graphic, ILayout
{
    const float ShrinkStep = 0.96f;
    const float Slack = 0.5f;

    readonly float size = size;
    readonly TextLayout layout = new();
    Vector2? fittedTo;
    float fittedSize;

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = style;

    /// <summary>The smallest size that the text shrinks to before it overflows.</summary>
    public float MinSize { get; set; } = size;

    public Vector2 Alignment { get; set; } = Anchor.Middle;

    public bool Wraps { get; set; }

    /// <summary>Which sides of the rectangle take the size of the text.</summary>
    public Axes Hugs { get; set; }

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => Measure(size, wrap: false).X;

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize
    {
        get
        {
            if (fittedTo == RectNode.Size)
                return fittedSize;
            (fittedTo, fittedSize) = (RectNode.Size, size);
            while (fittedSize > MinSize && !FitsAt(fittedSize))
                fittedSize = Math.Max(MinSize, fittedSize * ShrinkStep);
            return fittedSize;
        }
    }

    public bool Overflows => !FitsAt(FittedSize);

    void ILayout.Rebuild()
    {
        if (Hugs == Axes.None)
            return;
        var wanted = Measure(size, Wraps && !Hugs.HasFlag(Axes.Horizontal));
        RectNode.Size = Hugs.Choose(wanted, RectNode.Size);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        Measure(FittedSize, Wraps);
        layout.Paint(painter, RectNode.Rect, Alignment, fittedSize, Style, Color);
    }

    protected override void OnEnable()
    {
        RectNode.LayoutChanged += Invalidate;
        Invalidate();
    }

    protected override void OnDisable() => RectNode.LayoutChanged -= Invalidate;

    bool FitsAt(float fontSize)
    {
        var excess = Measure(fontSize, Wraps) - RectNode.Size;
        return excess.X <= Slack && excess.Y <= Slack;
    }

    Vector2 Measure(float fontSize, bool wrap)
    {
        layout.Break(Text, Style.Font, wrap ? (RectNode.Size.X + Slack) / fontSize : float.PositiveInfinity);
        return layout.Size * fontSize;
    }

    void Invalidate()
    {
        fittedTo = null;
        if (IsRunning && Hugs != Axes.None)
            Host.State<LayoutQueue>().Stale.Add(this);
    }
}
