namespace Hollowmere.Platform;

/// <summary>Layouts settle by themselves before each drawing. This is for those who cannot wait, or scale a child.</summary>
public static class Layout
{
    public static void RebuildNow(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ILayout)?.Rebuild();
    }

    /// <summary>Takes <paramref name="along"/> on the given axes and <paramref name="otherwise"/> on the rest.</summary>
    internal static Vector2 Choose(this Axes axes, Vector2 along, Vector2 otherwise) =>
        new((axes & Axes.Horizontal) != 0 ? along.X : otherwise.X, (axes & Axes.Vertical) != 0 ? along.Y : otherwise.Y);
}
