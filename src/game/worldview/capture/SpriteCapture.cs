/*
 * Draws a sprite into one 500 by 310 render target that the host's state keeps for reuse, reads
 * the pixels back and writes them to a file.
 */
using Hollowmere.Services;

namespace Hollowmere.Worldview;

/// <summary>Saves a sprite as a PNG of one fixed size.</summary>
public static class SpriteCapture
{
    public const int Width = 500;
    public const int Height = 310;

    public static void Capture(Sprite sprite, string path)
    {
        try
        {
            var (device, target) = (Host.Service<IRenderDevice>(), Host.State<State>().renderTexture);
            device.Draw(sprite, target, Color.White.WithAlpha(0));
            FileUtils.TextureToFile(device.ReadPixels(target), path);
        }
        catch (Exception problem)
        {
            // Any failure is logged and then wrapped, so callers catch one exception type and find
            // the cause in InnerException.
            ConsoleLog.Error("Failed to capture image {0}".Fill(problem.Message));
            throw new InvalidOperationException("Failed to capture image", problem);
        }
    }

    sealed class State
    {
        public readonly RenderTarget renderTexture = new(Width, Height);
    }
}
