namespace Hollowmere.Platform;

/// <summary>A picture that the <see cref="IRenderDevice"/> keeps and cameras can draw to.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
