namespace Hollowmere.Worldview;

/// <summary>Keeps its node turned the way the world camera looks.</summary>
public sealed class Billboard : Component
{
    /// <summary>Stays upright.</summary>
    public bool yAxisOnly;

    // Late, or it would lag a frame behind a parent that turns.
    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Node is not { } camera)
            return;
        var rotation = yAxisOnly ? Quaternion.Looking(camera.Forward.Flat) : camera.Rotation;
        if (Node.Rotation != rotation)
            Node.Rotation = rotation;
    }
}
