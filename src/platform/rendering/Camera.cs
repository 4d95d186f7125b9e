namespace Hollowmere.Platform;

/// <summary>
/// Looks along its node's forward. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points are in pixels,
/// and the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Host.State<State>().Running;

    /// <summary>The camera that draws first, which is the one that shows the world.</summary>
    public static Camera? Main => All is [var first, ..] ? first : null;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 1000;

    /// <summary>Cameras with higher numbers draw over those with lower ones.</summary>
    public int Order { get; init; }

    /// <summary>Bit n is set for each layer n that this camera sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Without one the camera paints over what is there, and shows no meshes.</summary>
    public Color? Background { get; set; }

    /// <summary>Drawn to in place of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>What this camera's finished picture is passed through.</summary>
    public EffectMaterial? Effect { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Current.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to clip space, where x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            var size = ViewSizeAt(Near);
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
            return view * projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    /// <summary>The width and height of the world that the view takes in at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) => new Vector2(Aspect, 1) * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Quaternion.Conjugate(Node.Rotation) * (world - Node.Position);
        return new Vector3(local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Node.Position + Node.Rotation * new Vector3((viewport.XY - new Vector2(0.5f)) * ViewSizeAt(viewport.Z), viewport.Z);

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(PixelSize, 1));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var near = ScreenToWorld(new Vector3(screenPoint, Near));
        return new Ray(near, Orthographic ? Node.Forward : (near - Node.Position).Normalized);
    }

    /// <summary>Draws into <see cref="Target"/> at once.</summary>
    public void Render() => Host.Service<IRenderDevice>().Render(this);

    protected override void OnEnable()
    {
        var running = Host.State<State>().Running;
        running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Host.State<State>().Running.Remove(this);

    sealed class State
    {
        public readonly List<Camera> Running = [];
    }
}
