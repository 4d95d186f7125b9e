namespace Hollowmere.Services;

/// <summary>Marks where a banner would lie. It never stays on screen.</summary>
public sealed class EditorBannerAd : Component
{
    public static readonly BannerSize BannerPhone = new(320, 50);
    public static readonly BannerSize BannerTablet = new(728, 90);

    public RectNode? phone;
    public RectNode? tablet;
    public bool alwaysShow;

    public static EditorBannerAd? Banner => Scenes.Find<EditorBannerAd>(includeInactive: true);

    public Vector2 CanvasSize
    {
        get
        {
            var canvas = Node.RequireInParents<Canvas>();
            while (canvas.Node.Parent?.FindInParents<Canvas>() is { } outer)
                canvas = outer;
            return ((RectNode)canvas.Node).Size;
        }
    }

    /// <summary>From density-independent pixels to canvas units.</summary>
    public static BannerSize ActualBannerSize(Resolution resolution, BannerSize size, Vector2 canvasSize)
    {
        var pixelWidth = size.width * resolution.width / resolution.widthDp;
        var width = (int)(pixelWidth * (double)canvasSize.X / resolution.width);
        return new(width, width * size.height / size.width);
    }

    protected override void OnEnable() => Node.IsActive = false;

    /// <summary>A banner's width and height.</summary>
    public readonly record struct BannerSize(int width, int height)
    {
        public override string ToString() => "{0}x{1}".Fill(width, height);
    }

    /// <summary>A screen's size, in pixels and in density-independent pixels.</summary>
    public readonly record struct Resolution(string name, int width, int height, int widthDp, int heightDp);
}
