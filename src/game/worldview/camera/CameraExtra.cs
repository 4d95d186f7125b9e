namespace Hollowmere.Worldview;

/// <summary>Keeps the width that its camera takes in between those of a narrow and a wide reference screen.</summary>
public sealed class CameraExtra : Component, IResolutionChangedHandler
{
    public bool keepMinHorizontalFov = true;
    public Vector2 minReferenceAspect = new(9, 16);
    public bool keepMaxHorizontalFov = true;
    public Vector2 maxReferenceAspect = new(3, 4);

    Camera camera = null!;
    float? _originalFov;
    float? _originalOrthorgraphicSize;

    public float OriginalFov => _originalFov ??= camera.FieldOfView;
    public float OriginalOrthorgraphicSize => _originalOrthorgraphicSize ??= camera.OrthographicSize;
    /// <summary>The factor by which the size was last changed.</summary>
    public float OrthographicSizeScaler { get; private set; } = 1;

    public static float VFov2HFov(float vfov, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(vfov) / 2) * aspect));

    public static float HFov2VFov(float hfov, float aspect) => VFov2HFov(hfov, 1 / aspect);

    public void Apply()
    {
        if (keepMinHorizontalFov)
            KeepHorizontalFov(minReferenceAspect.X / minReferenceAspect.Y, min: true);
        if (keepMaxHorizontalFov)
            KeepHorizontalFov(maxReferenceAspect.X / maxReferenceAspect.Y, min: false);
    }

    public void ApplyNewResolution()
    {
        RestoreOriginal();
        Apply();
    }

    public void RestoreOriginal()
    {
        if (camera.Orthographic)
            camera.OrthographicSize = OriginalOrthorgraphicSize;
        else
            camera.FieldOfView = OriginalFov;
    }

    /// <summary>Shows the reference's width on a screen that is narrower (<paramref name="min"/>) or wider than it.</summary>
    public void KeepHorizontalFov(float refAspect, bool min)
    {
        if (min ? camera.Aspect >= refAspect : camera.Aspect <= refAspect)
            return;
        ShowWidthOf(refAspect, OriginalOrthorgraphicSize, OriginalFov);
        if (camera.Orthographic)
            OrthographicSizeScaler = camera.OrthographicSize / OriginalOrthorgraphicSize;
    }

    /// <summary>Shows the width that the present view would have on the narrow reference screen.</summary>
    public void PreserveHorizontalFov() =>
        ShowWidthOf(minReferenceAspect.X / minReferenceAspect.Y, camera.OrthographicSize, camera.FieldOfView);

    public float FrustumHeight(float z) => camera.ViewSizeAt(z - Node.Position.Z).Y;

    public float FrustumWidth(float z) => FrustumHeight(z) * camera.Aspect;

    /// <summary>The corners of the view at that depth in the world, clockwise from the bottom left.</summary>
    public void CalculateFrustumCorners(float z, out Vector3[] corners) => corners = Array.ConvertAll(
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight],
        corner => camera.ViewportToWorld(new Vector3(corner, z - Node.Position.Z)));

    protected override void OnCreate()
    {
        camera = Node.Require<Camera>();
        Apply();
    }

    void ShowWidthOf(float refAspect, float size, float fov)
    {
        if (camera.Orthographic)
            camera.OrthographicSize = size * refAspect / camera.Aspect;
        else
            camera.FieldOfView = HFov2VFov(VFov2HFov(fov, refAspect), camera.Aspect);
    }
}
