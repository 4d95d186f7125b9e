/*
 * Keeps a depth texture of the scenery, drawn along the sun's direction, for the mesh programs to
 * compare against. Cover works out which part of the sun's plane the view needs, moves the covered
 * square if it no longer fits, gathers the casters that touch it and redraws if needed. Offer
 * hands the texture and its matrix to a program. The matrix comes from worldToSun and area, so
 * these may change only together with a redraw, or lookups would miss the picture.
 */
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>
/// The scenery as the sun sees it. Scenery hardly moves, so the map covers more than the view and is only drawn again when the
/// view leaves it or a caster changes.
/// </summary>
sealed unsafe class ShadowMap(GL gl)
{
    const float TallestReceiver = 20;
    const float Margin = 0.2f;
    const float Depth = 500;
    const float Penumbra = 0.12f;
    const int FramesBetweenCasterUpdates = 4;

    readonly ShaderProgram program = new(gl, "shadow");
    readonly uint texture = gl.GenTexture();
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly List<MeshRenderer> casters = [];
    Matrix4x4 worldToSun;
    Rect area;
    int resolution;
    int drawnCasters;
    long framesSinceDrawn;

    /// <summary>
    /// Turns the world towards the sun, moves the area's centre to zero and scales its edges to -1
    /// and 1. With an area 100 wide centred on 30, x = 80 becomes 1.
    /// </summary>
    Matrix4x4 WorldToClip => worldToSun * Matrix4x4.CreateTranslation(new Vector3(-area.Center, 0))
        * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 1 / Depth);

    public void Cover(Camera camera, MeshStore store)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Sun.Current!.Node.Rotation));
        var needed = Footprint(camera, toSun);
        // The margin counts on both sides: a footprint of 50 by 40 gives a square of 70.
        var side = Math.Max(needed.Width, needed.Height) * (1 + 2 * Margin);
        // The last test shrinks a square that has become too coarse for the view: one of 70 is
        // replaced once the footprint's longer side falls below about 38.5.
        var outgrown = toSun != worldToSun || resolution != QualitySettings.Current.ShadowResolution
            || !area.Contains(needed.Min) || !area.Contains(needed.Max) || area.Width > side * 1.3f;
        if (outgrown)
            (worldToSun, area) = (toSun, new Rect(needed.Center, needed.Center).Grown(side / 2));

        // This uses the new worldToSun and area, so it must follow their update.
        var state = GatherCasters(camera);
        // A changed caster is redrawn on the fourth call after the last drawing at the earliest.
        // An outgrown area never waits.
        if (!outgrown && (++framesSinceDrawn < FramesBetweenCasterUpdates || state == drawnCasters))
            return;
        (drawnCasters, framesSinceDrawn) = (state, 0);
        Draw(store);
    }

    /// <summary>Lets a program look shadows up.</summary>
    public void Offer(ShaderProgram reader)
    {
        // Zero means that no map has been allocated yet.
        if (resolution == 0)
            return;
        // The blur is at least 1.2 map pixels wide, so that a coarse map hides its steps: 200
        // units over 1024 pixels give about 0.23, above the usual 0.12.
        var softness = Math.Max(Penumbra, 1.2f * area.Width / resolution);
        // Other passes use unit 0 as well, so the map is bound anew each time.
        gl.UseTexture(0, texture);
        reader.Set("worldToShadow", WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        reader.Set("shadowSpread", softness / area.Width);
        reader.Set("shadowLift", softness * 1.3f);
    }

    /// <summary>Everything in view between the ground and the rooftops, as the sun sees it.</summary>
    static Rect Footprint(Camera camera, Matrix4x4 toSun)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The two low bits choose the corner of the picture, the third the height. Corner 5 is
            // right, zero in y, at height 20.
            var ray = camera.RayThrough(camera.PixelSize * new Vector2(corner & 1, corner >> 1 & 1));
            // From height 30 with a slope of -0.5, the ray meets height 20 after 20 units. The
            // limit of -0.1 keeps rays near or above the horizon from running off to infinity or
            // backwards.
            var distance = ((corner >> 2) * TallestReceiver - ray.Origin.Y) / Math.Min(ray.Direction.Y, -0.1f);
            var point = Vector3.Transform(ray.PointAt(distance), toSun).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }

    /// <summary>Returns a number that changes when any of them does.</summary>
    int GatherCasters(Camera camera)
    {
        var state = new HashCode();
        casters.Clear();
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.Kind != MeshKind.Scenery || !renderer.Node.IsOnAny(camera.Layers))
                continue;
            var bounds = renderer.WorldBounds.Transformed(worldToSun);
            // Depth is left out, since scenery far towards the sun can still throw its shadow into
            // the area.
            if (!area.Overlaps(new Rect(bounds.Min.XY, bounds.Max.XY)))
                continue;
            casters.Add(renderer);
            state.Add(renderer.Mesh);
            state.Add(renderer.Node.LocalToWorld);
        }
        return state.ToHashCode();
    }

    void Draw(MeshStore store)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Allocate attaches the texture to the bound framebuffer, so the binding comes first.
        if (resolution != QualitySettings.Current.ShadowResolution)
            Allocate(QualitySettings.Current.ShadowResolution);
        gl.Viewport(0, 0, (uint)resolution, (uint)resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, so that lit surfaces do not shade
        // themselves.
        gl.PolygonOffset(1.5f, 2);
        program.Use();
        foreach (var caster in casters)
        {
            program.Set("localToClip", caster.Node.LocalToWorld * WorldToClip);
            store[caster.Mesh].Draw();
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
    }

    void Allocate(int side)
    {
        resolution = side;
        gl.UseTexture(0, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureMinFilter.Linear);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so colour writes and reads are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
