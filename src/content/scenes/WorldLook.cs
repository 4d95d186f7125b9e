namespace Hollowmere.Content;

/// <summary>The angle and the light that every model is made for.</summary>
public static class WorldLook
{
    /// <summary>Half the height of the world that the close-up of a fight takes in.</summary>
    public const float BattleZoom = 27;

    /// <summary>The same for the overview.</summary>
    public const float TownZoom = 62;

    const float CameraPitch = 40;
    const float CameraDistance = 200;

    static readonly Vector3 SunAngles = new(52, 4, 0);

    /// <summary>The way that the sun shines.</summary>
    public static Vector3 SunDirection => Quaternion.Euler(SunAngles.X, SunAngles.Y, SunAngles.Z) * Vector3.Forward;

    /// <summary>The way that the camera looks, wherever it is.</summary>
    public static Vector3 ViewDirection => Quaternion.Euler(CameraPitch, 45, 0) * Vector3.Forward;

    /// <summary>High on the viewer's right, so that the shop fronts are lit and cast no shadow on the fight.</summary>
    public static Node Sunlight() => new Node("Sun").With(new Sun()).Turned(SunAngles.X, SunAngles.Y, SunAngles.Z);

    /// <summary>Looks down on its parent's origin, along its forward. The camera hangs on a pivot, free to shake.</summary>
    public static Node CameraArm(Camera camera) => new Node("Pivot")
        .Turned(CameraPitch, 0, 0)
        .At(Quaternion.Euler(CameraPitch, 0, 0) * Vector3.Forward * -CameraDistance)
        .Holding(new Node("World Camera").With(camera));

    public static Camera NewCamera(float size) =>
        new() { OrthographicSize = size, Near = 50, Far = 350, Layers = Layers.WorldMask, Background = Palette.Grass };
}
