namespace Hollowmere.Platform;

/// <summary>Coloured triangles, clockwise seen from outside. Never changed, so any number of renderers may share one.</summary>
public sealed class Mesh
{
    readonly MeshVertex[] vertices;
    readonly int[] indices;

    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        var min = vertices is [var first, ..] ? first.Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }
}
