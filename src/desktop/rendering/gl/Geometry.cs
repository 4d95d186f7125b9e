/*
 * Owns a vertex array with its vertex and index buffers, and draws ranges of what was last loaded.
 * The constructor records the layout once; Load replaces all the contents, and must run before
 * anything can be drawn.
 */
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>Indexed triangles in the driver's memory.</summary>
sealed unsafe class Geometry<TVertex> where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    int indexCount;

    /// <param name="fields">The vertex's fields in order, each of four-byte numbers but for a colour's four bytes.</param>
    public Geometry(GL gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> fields)
    {
        (this.gl, array, vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers its index buffer, so the handle is not kept, and Load reaches
        // the buffer by binding the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var (location, offset) = (0u, 0);
        foreach (var (count, type) in fields)
        {
            var isColor = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, normalized: isColor, (uint)sizeof(TVertex), (void*)offset);
            // Fields of three floats, three floats and a colour start at bytes 0, 12 and 24.
            offset += isColor ? count : count * 4;
        }
    }

    public void Load(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(array);
        // The driver wants an offset in bytes, so index 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }
}
