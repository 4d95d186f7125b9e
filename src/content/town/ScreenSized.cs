namespace Hollowmere.Content;

/// <summary>Scales something in the town so that its units are the interface's, however far the camera has zoomed out.</summary>
public sealed class ScreenSized : Component
{
    const float InterfaceHeight = 1920;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var scale = new Vector3(2 * camera.OrthographicSize / InterfaceHeight);
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
