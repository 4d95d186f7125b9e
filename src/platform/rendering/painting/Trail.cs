/*
 * Samples the node's world position in late updates and paints the samples as a strip of quads
 * turned to the camera. Points run from oldest to newest, and a point's age sets both its width
 * and its opacity. Disabling drops them, so a trail enabled again starts afresh.
 */
namespace Hollowmere.Platform;

/// <summary>A ribbon along the way that its node came in the last <paramref name="seconds"/>, thinning towards its end.</summary>
public sealed class Trail(float width, float seconds) : PaintedRenderer, ITinted
{
    readonly List<(Vector3 Position, double Time)> points = [];

    public Color Color { get; set; } = Color.White;

    public void Clear() => points.Clear();

    protected internal override void OnLateUpdate()
    {
        var now = GameTime.Now;
        while (points is [var oldest, ..] && now - oldest.Time > seconds)
            points.RemoveAt(0);
        // A resting node adds nothing, so its trail shrinks away as points expire.
        if (points.Count == 0 || points[^1].Position != Node.Position)
            points.Add((Node.Position, now));
    }

    protected internal override void Paint(Painter painter)
    {
        // The points are already in world space.
        painter.Transform = Matrix4x4.Identity;
        var view = painter.Camera.Node.Forward;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (Edge(i - 1, view), Edge(i, view));
            painter.Triangles(null, [from.Left, from.Right, to.Right, to.Left], [0, 1, 2, 2, 3, 0]);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    (Painter.Corner Left, Painter.Corner Right) Edge(int index, Vector3 view)
    {
        var (position, time) = points[index];
        // With seconds at 2, a point 0.5 old gives 0.75 of the width and alpha.
        var freshness = 1 - (float)(GameTime.Now - time) / seconds;
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, view).Normalized * (width * freshness / 2);
        var color = Color.WithAlpha(Color.A * freshness);
        return (new(position - side, default, color), new(position + side, default, color));
    }
}
