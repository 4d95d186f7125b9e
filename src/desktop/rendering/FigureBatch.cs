/*
 * Poses vertices on the processor and appends them to two growing lists, which go to the driver
 * together. Add writes world-space positions with grey and tint already in the colours, so the
 * program in use at Draw must have an identity pose, a white tint and no greyness. Draw uploads
 * both lists and resets their counts, which keeps the memory for the next frame.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>The frame's small moving meshes, posed and coloured here so that hundreds of them cost one draw call.</summary>
sealed class FigureBatch(GL gl)
{
    readonly Geometry<MeshVertex> geometry = MeshStore.NewGeometry(gl);
    readonly ArrayBufferWriter<MeshVertex> vertices = new();
    readonly ArrayBufferWriter<int> indices = new();

    public void Add(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        var newIndices = indices.GetSpan(mesh.Indices.Length);
        var first = vertices.WrittenCount;
        // A mesh's indices count from its own first vertex, so they shift by the vertices already
        // written: after 24 of them, index 5 becomes 29.
        for (var i = 0; i < mesh.Indices.Length; i++)
            newIndices[i] = first + mesh.Indices[i];
        indices.Advance(mesh.Indices.Length);

        var (pose, greyness, tint) = (renderer.Node.LocalToWorld, renderer.Greyness, renderer.Values.GetColor(MaterialKey.Tint));
        var recolours = greyness > 0 || tint != Color.White;
        var posed = vertices.GetSpan(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (position, normal, color) = mesh.Vertices[i];
            if (recolours)
                color = Recolour(color, greyness, tint);
            posed[i] = new MeshVertex(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, pose), color);
        }
        vertices.Advance(mesh.Vertices.Length);
    }

    /// <summary>Draws what was added, and empties the batch.</summary>
    public void Draw()
    {
        geometry.Load(vertices.WrittenSpan, indices.WrittenSpan, BufferUsageARB.StreamDraw);
        geometry.Draw();
        vertices.ResetWrittenCount();
        indices.ResetWrittenCount();
    }

    // The same clay grey as mesh.glsl gives to scenery.
    static uint Recolour(uint packed, float greyness, Color tint)
    {
        var color = Color.Unpack(packed);
        // The weights add up to 1, so black becomes 0.30 and white 0.92.
        var lightness = 0.30f + 0.62f * (0.30f * color.R + 0.55f * color.G + 0.15f * color.B);
        var clay = new Color(lightness * 0.96f, lightness * 0.97f, lightness * 1.04f);
        return (Color.Lerp(color, clay, greyness) * tint.WithAlpha(1)).Packed;
    }
}
