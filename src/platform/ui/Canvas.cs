namespace Hollowmere.Platform;

/// <summary>
/// Paints the graphics below it, parents first. With a camera it fills that camera's view; without one it stands in the world.
/// Below another canvas it is only a switch for its subtree.
/// </summary>
public sealed class Canvas : PaintedRenderer
{
    /// <summary>Must see the canvas's layer.</summary>
    public Camera? Camera { get; init; }

    /// <summary>On screen the canvas is scaled so that it is at least this large, and exactly this large one way.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>How far in front of its camera the canvas hangs.</summary>
    public float Distance { get; init; } = 100;

    protected internal override void Paint(Painter painter) => Paint(Node, painter);

    protected override void OnEnable()
    {
        if (Node.Parent?.FindInParents<Canvas>() is not null)
            return;
        base.OnEnable();
        if (Camera is null)
            return;
        Host.State<LayoutQueue>().ScreenCanvases.Add(this);
        FitCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Host.State<LayoutQueue>().ScreenCanvases.Remove(this);
    }

    internal static bool Shows(Node node) => node.IsActive && node.Get<Canvas>() is not { IsEnabled: false };

    internal void FitCamera()
    {
        var pixels = Camera!.PixelSize;
        var size = pixels / Math.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        var position = Camera.ViewportToWorld(new Vector3(Anchor.Middle, Distance));
        var scale = new Vector3(Camera.ViewSizeAt(Distance).Y / size.Y);
        ((RectNode)Node).SizeDelta = size;

        // Touching the pose would make every node below work out its own again.
        if ((Node.Position, Node.Rotation, Node.Scale) != (position, Camera.Node.Rotation, scale))
            (Node.Position, Node.Rotation, Node.Scale) = (position, Camera.Node.Rotation, scale);
    }

    static void Paint(Node node, Painter painter)
    {
        if (!Shows(node) || node.LocalScale.X == 0)
            return;
        var (alpha, clip) = (painter.Alpha, painter.Clip);
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            painter.Alpha *= group.Alpha;
        if (painter.Alpha > 0)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Graphic { IsRunning: true } graphic)
                    continue;
                painter.Transform = node.LocalToWorld;
                graphic.Paint(painter);
            }
            if (node.Get<ClipRect>() is { IsRunning: true })
                painter.Clip = clip.Intersect(((RectNode)node).ViewportRect(painter.Camera));
            for (var i = 0; i < node.Children.Count; i++)
                Paint(node.Children[i], painter);
        }
        (painter.Alpha, painter.Clip) = (alpha, clip);
    }
}
