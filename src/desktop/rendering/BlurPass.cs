using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>Blurs a surface in place. The work is done on a small copy, which costs the same in a window of any size.</summary>
sealed class BlurPass(GL gl)
{
    const int WorkingHeight = 320;

    /// <summary>Working pixels between taps for each unit of width.</summary>
    const float StepPerWidth = 0.25f;

    readonly Lazy<ShaderProgram> program = new(() => new ShaderProgram(gl, ["cover", "blur"]));
    readonly uint noVertices = gl.GenVertexArray();
    readonly Surface across = new(gl);
    readonly Surface down = new(gl);

    public void Apply(Surface surface, float width)
    {
        if (width <= 0)
            return;
        var workingWidth = Math.Max(1, WorkingHeight * surface.Width / surface.Height);
        across.Resize(workingWidth, WorkingHeight);
        down.Resize(workingWidth, WorkingHeight);

        gl.BindVertexArray(noVertices);
        program.Value.Use();
        Smear(surface, across, new Vector2(width * StepPerWidth / workingWidth, 0));
        Smear(across, down, new Vector2(0, width * StepPerWidth / WorkingHeight));
        down.CopyTo(surface.Framebuffer, surface.Whole);
    }

    void Smear(Surface from, Surface to, Vector2 step)
    {
        to.Bind();
        gl.UseTexture(0, from.Colors);
        program.Value.Set("stride", step);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
