namespace Hollowmere.Platform;

/// <summary>Something flat and see-through. These are painted after the meshes: by order, and then from far to near.</summary>
public abstract class PaintedRenderer : Renderer
{
    (bool OverMeshes, int Order, float Nearness, int Age) rank;

    public int Order { get; set; }

    /// <summary>Whether meshes in front hide it. Those that are hidden are painted before all that are not.</summary>
    public bool BehindMeshes { get; set; }

    /// <summary>How far from its node it may paint, in world units. It is left out when all that is off screen.</summary>
    protected virtual float Reach => 12;

    /// <summary>Paints in the node's own space, unless it changes the painter's transform.</summary>
    protected internal abstract void Paint(Painter painter);

    protected override void OnEnable() => Host.State<ActiveSet<PaintedRenderer>>().Add(this);

    protected override void OnDisable() => Host.State<ActiveSet<PaintedRenderer>>().Remove(this);

    /// <summary>Fills <paramref name="seen"/> in painting order.</summary>
    internal static void SeenBy(Camera camera, List<PaintedRenderer> seen)
    {
        seen.Clear();
        var view = new ViewVolume(camera);
        var forward = camera.Node.Forward;
        foreach (var renderer in Host.State<ActiveSet<PaintedRenderer>>())
        {
            var position = renderer.Node.Position;
            if (!renderer.Node.IsOnAny(camera.Layers) || !view.Touches(new Bounds(position, new Vector3(2 * renderer.Reach))))
                continue;
            renderer.rank = (!renderer.BehindMeshes, renderer.Order, -Vector3.Dot(position, forward), seen.Count);
            seen.Add(renderer);
        }
        seen.Sort(static (a, b) => a.rank.CompareTo(b.rank));
    }
}
