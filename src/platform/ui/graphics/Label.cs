namespace Hollowmere.Platform;

/// <summary>Text in a rectangle. It can wrap, shrink until it fits, or make the rectangle fit it. It never paints outside it.</summary>
public sealed class Label(TextStyle style, float size) : Graphic, ILayout, IFitsWidth
{
    const float ShrinkStep = 0.96f;
    const float Slack = 0.5f;

    /// <summary>
    /// How far below <see cref="MinSize"/> a text that does not fit there may still shrink: a little more of it then shows,
    /// while it stays about as legible. Only a text that no sensible size could hold gets there, such as an amount
    /// written out in full.
    /// </summary>
    const float LastResort = 0.92f;

    readonly float size = size;
    readonly TextLayout layout = new();
    Vector2? fittedTo;
    float fittedSize;
    float widthLimit = float.PositiveInfinity;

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

    /// <summary>
    /// The smallest size that the text shrinks to in order to fit. One that is still too long shrinks a little further,
    /// and is then cut at the rectangle's edges, showing how it begins.
    /// </summary>
    public float MinSize { get; set; } = size;

    public Vector2 Alignment { get; set; } = Anchor.Middle;

    public bool Wraps { get; set; }

    /// <summary>
    /// Which sides of the rectangle take the size of the text. A row that keeps to its parent may hold the width to less,
    /// and the text then shrinks and is cut as in a rectangle of its own.
    /// </summary>
    public Axes Hugs { get; set; }

    bool IFitsWidth.HugsWidth => Hugs.HasFlag(Axes.Horizontal);

    float IFitsWidth.WidthLimit { set => widthLimit = value; }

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
            var floor = Math.Min(MinSize, size) * LastResort;
            while (fittedSize > floor && !FitsAt(fittedSize))
                fittedSize = Math.Max(fittedSize > MinSize ? MinSize : floor, fittedSize * ShrinkStep);
            return fittedSize;
        }
    }

    /// <summary>Whether the text is cut, because it does not fit even at its smallest.</summary>
    public bool Overflows => !FitsAt(FittedSize);

    void ILayout.Rebuild()
    {
        if (Hugs == Axes.None)
            return;
        var wanted = Measure(size, Wraps && !Hugs.HasFlag(Axes.Horizontal));
        RectNode.Size = Hugs.Choose(wanted with { X = Math.Min(wanted.X, widthLimit) }, RectNode.Size);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        var excess = Measure(FittedSize, Wraps) - RectNode.Size;
        if (excess.X <= Slack && excess.Y <= Slack)
        {
            layout.Paint(painter, RectNode.Rect, Alignment, fittedSize, Style, Color);
            return;
        }

        // Spilling over would cover its neighbours, so it is cut, at its start: that is where a text is read from.
        var clip = painter.Clip;
        var start = new Vector2(excess.X > Slack ? 0 : Alignment.X, excess.Y > Slack ? 1 : Alignment.Y);
        painter.Clip = clip.Intersect(RectNode.ViewportRect(painter.Camera));
        layout.Paint(painter, RectNode.Rect, start, fittedSize, Style, Color);
        painter.Clip = clip;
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
