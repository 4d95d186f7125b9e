/*
 * Sorts the running mesh renderers that the camera can see and draws them with depth testing, in
 * an order set by their kind. Prepare must run before the target surface is bound, because
 * redrawing the shadow map binds another framebuffer and viewport. Draw then gathers figures into
 * one batch and the rest into a list, and draws figures, scenery, ground and water. Programs are
 * built on demand and kept by shadow quality and by land or water.
 */
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>Draws the lit, solid world.</summary>
sealed class MeshPass(GL gl)
{
    /// <summary>Every wave in mesh.glsl repeats within this, so a value that grows for days wraps without a jump.</summary>
    const double WaterPeriod = 200 * Math.PI;

    readonly MeshStore store = new(gl);
    readonly ShadowMap shadows = new(gl);
    readonly FigureBatch figures = new(gl);
    readonly List<MeshRenderer> large = [];
    readonly Dictionary<(ShadowQuality, bool Water), ShaderProgram> programs = [];

    /// <summary>
    /// A missing sun counts as shadows off, which also keeps Prepare from calling Cover, where a
    /// sun is required.
    /// </summary>
    static ShadowQuality Shadows => Sun.Current is null ? ShadowQuality.Off : QualitySettings.Current.Shadows;

    /// <summary>Does the work that needs a framebuffer of its own.</summary>
    public void Prepare(Camera camera)
    {
        if (Shadows != ShadowQuality.Off)
            shadows.Cover(camera, store);
    }

    public void Draw(Camera camera)
    {
        var view = new ViewVolume(camera);
        large.Clear();
        foreach (var renderer in MeshRenderer.Running)
        {
            if (!view.Touches(renderer.WorldBounds) || !renderer.Node.IsOnAny(camera.Layers))
                continue;
            if (renderer.Kind == MeshKind.Figure)
                figures.Add(renderer);
            else
                large.Add(renderer);
        }

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        var land = Begin(camera, water: false);
        Dress(land, Matrix4x4.Identity, Color.White, greyness: 0);
        // The batch holds world-space vertices with finished colours, hence the neutral values set
        // just before. It also has to follow Begin, which puts the land program in use.
        figures.Draw();

        // What stands comes before what it stands on, so that hidden ground is never shaded.
        DrawAll(MeshKind.Scenery, land);
        DrawAll(MeshKind.Ground, land);
        // Begin switches programs, so land must be finished by now. Looking for water first spares
        // building and setting up its program when none is in view.
        if (large.Exists(static renderer => renderer.Kind == MeshKind.Water))
            DrawAll(MeshKind.Water, Begin(camera, water: true));
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    static void Dress(ShaderProgram program, Matrix4x4 pose, Color tint, float greyness)
    {
        program.Set("localToWorld", pose);
        program.Set("tint", tint);
        program.Set("greyness", greyness);
    }

    ShaderProgram Begin(Camera camera, bool water)
    {
        if (!programs.TryGetValue((Shadows, water), out var program))
        {
            program = new ShaderProgram(gl, "mesh", $"SHADOWS {(int)Shadows}", water ? "WATER" : "LAND");
            programs[(Shadows, water)] = program;
        }
        var sun = Sun.Current;
        program.Use();
        program.Set("worldToClip", camera.WorldToClip);
        // Without a sun its light is black, so the direction hardly matters, and white sky and
        // ground light remain.
        program.Set("toSun", sun is null ? Vector3.Up : -sun.Node.Forward);
        program.Set("sunLight", sun?.Light ?? Color.Black);
        program.Set("skyLight", sun?.Sky ?? Color.White);
        program.Set("groundLight", sun?.Ground ?? Color.White);
        shadows.Offer(program);
        return program;
    }

    void DrawAll(MeshKind kind, ShaderProgram program)
    {
        foreach (var renderer in large)
        {
            if (renderer.Kind != kind)
                continue;
            Dress(program, renderer.Node.LocalToWorld, renderer.Values.GetColor(MaterialKey.Tint), renderer.Greyness);
            if (kind == MeshKind.Water)
            {
                // The remainder is taken in double precision before the cast. With a period of
                // about 628.3, a value of 700 reaches the shader as about 71.7.
                program.Set("flow", (float)(renderer.Values.GetFloat(MaterialKey.RunningWater) % WaterPeriod));
                program.Set("glitter", (float)(renderer.Values.GetFloat(MaterialKey.BoostLightPosition) % WaterPeriod));
            }
            store[renderer.Mesh].Draw();
        }
    }
}
