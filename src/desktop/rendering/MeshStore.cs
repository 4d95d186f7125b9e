using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Hollowmere.Desktop;

/// <summary>Hands each large mesh to the driver once, when it first comes into view.</summary>
sealed class MeshStore(GL gl)
{
    readonly Dictionary<Mesh, Geometry<MeshVertex>> loaded = [];

    public Geometry<MeshVertex> this[Mesh mesh]
    {
        get
        {
            if (loaded.TryGetValue(mesh, out var geometry))
                return geometry;
            loaded[mesh] = geometry = NewGeometry(gl);
            geometry.Load(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
            return geometry;
        }
    }

    public static Geometry<MeshVertex> NewGeometry(GL gl) => new(gl, (3, Float), (3, Float), (4, UnsignedByte));
}
