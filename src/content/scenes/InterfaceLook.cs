namespace Hollowmere.Content;

/// <summary>The camera that the interface hangs in front of, and its canvases.</summary>
public static class InterfaceLook
{
    /// <summary>Ten units high and at the origin, which the fairy's flight and the coins' scatter are measured in.</summary>
    public static Camera NewCamera() => new() { OrthographicSize = 5, Order = 1, Layers = Layers.InterfaceMask };

    /// <summary>A canvas that fills the screen. Higher orders lie on top.</summary>
    public static RectNode Screen(string name, Camera camera, int order) =>
        new RectNode(name).OnLayer(Layers.Interface).With(new Canvas { Camera = camera, Order = order });
}
