/*
 * Builds a linked GL program from embedded GLSL text and lets callers set its uniforms by name.
 * The constructor compiles the same source once per stage through Attach, then links, and throws
 * when the driver refuses either step. Uniform writes go to whichever program is current in the
 * context, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>A program built from one of the .glsl files, each of which holds a vertex and a fragment stage.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to define for the preprocessor.</param>
    public ShaderProgram(GL gl, string name, params string[] switches)
        : this(gl, [name], switches)
    {
    }

    /// <param name="files">Read one after the other, as if they were one file; the last names the program.</param>
    /// <param name="switches">Names to define for the preprocessor.</param>
    public ShaderProgram(GL gl, string[] files, params string[] switches)
    {
        this.gl = gl;
        var name = files[^1];
        // Defines come first so that they hold for all the files: switches A and B give "#define
        // A", "#define B", then the text. Nothing is put between files, so each but the last
        // should end in a line break.
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + string.Concat(files.Select(Read));

        handle = gl.CreateProgram();
        // One declaration serves both stages: "varying" turns into "out" here and into "in" for
        // the fragment stage, while VERTEX selects the code of this stage.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define varying out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define varying in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver refuses the {name} shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    static string Read(string file)
    {
        // The name must match an embedded resource exactly, case included. An unknown one gives
        // null, on which StreamReader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of everything but blanks and comments, so it goes in front
        // of the defines here and must not stand in the files.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the graphics driver refuses a shader: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion; GL frees it once no program holds it.
        gl.DeleteShader(shader);
    }

    int Locate(string name)
    {
        // Locations are fixed once the program is linked, so they can be kept. A uniform that the
        // driver dropped gives -1, which is kept too, and GL ignores writes to it.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
