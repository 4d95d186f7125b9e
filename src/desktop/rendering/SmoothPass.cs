using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>
/// Smooths the edges of a picture drawn without multisampling. A software renderer spends more on multisampling than on
/// everything else in a frame together; this costs it a single pass over the pixels.
/// </summary>
sealed class SmoothPass(GL gl)
{
    readonly Lazy<ShaderProgram> program = new(() => new ShaderProgram(gl, ["cover", "smooth"]));
    readonly uint noVertices = gl.GenVertexArray();

    public void Apply(Surface from, Surface to)
    {
        to.Bind();
        gl.BindVertexArray(noVertices);
        program.Value.Use();
        gl.UseTexture(0, from.Colors);
        program.Value.Set("texel", new Vector2(1f / from.Width, 1f / from.Height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
