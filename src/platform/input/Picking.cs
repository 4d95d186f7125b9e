namespace Hollowmere.Platform;

/// <summary>Finds the piece of interface under a point of the screen.</summary>
public static class Picking
{
    /// <summary>The topmost graphic there that blocks the pointer.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        Graphic? topmost = null;
        var painted = Host.State<State>().Painted;
        foreach (var camera in Camera.All)
        {
            var ray = camera.RayThrough(screenPoint);
            PaintedRenderer.SeenBy(camera, painted);
            foreach (var canvas in painted.OfType<Canvas>())
                topmost = Search(canvas.Node, ray) ?? topmost;
        }
        return topmost;
    }

    /// <summary>The node whose <see cref="IPointerTarget"/>s a press there would reach.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => TargetOf(GraphicAt(screenPoint));

    internal static Node? TargetOf(Graphic? graphic)
    {
        var node = graphic is not null && IsInteractable(graphic.Node) ? graphic.Node : null;
        while (node is not null && !node.Components.Any(component => component is IPointerTarget && component.IsRunning))
            node = node.Parent;
        return node;
    }

    internal static bool IsInteractable(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && IsInteractable(node.Parent));

    static Graphic? Search(Node node, Ray ray)
    {
        if (!Canvas.Shows(node) || node.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false })
            return null;
        if (node.Get<ClipRect>() is { IsRunning: true } && !Touches(node, ray))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], ray) is { } above)
                return above;
        }
        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is Graphic { IsRunning: true, BlocksPointer: true } graphic && Touches(node, ray))
                return graphic;
        }
        return null;
    }

    static bool Touches(Node node, Ray ray) =>
        node is RectNode rect && rect.PointOn(ray) is { } point && rect.Rect.Contains(point);

    sealed class State
    {
        /// <summary>Kept for its room: a fight shows hundreds of things, and each tap searches them several times.</summary>
        public readonly List<PaintedRenderer> Painted = [];
    }
}
