namespace Hollowmere.Platform;

/// <summary>Drawing on demand, outside the frame's own.</summary>
public interface IRenderDevice
{
    /// <summary>Draws what the camera sees into its target.</summary>
    void Render(Camera camera);

    /// <summary>Clears the target and stretches the sprite over all of it.</summary>
    void Draw(Sprite sprite, RenderTarget target, Color background);

    /// <summary>The target's picture, fully opaque.</summary>
    Texture ReadPixels(RenderTarget target);
}
