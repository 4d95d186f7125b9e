using Hollowmere.Services;

namespace Hollowmere.Worldview;

/// <summary>Takes a picture of the whole screen, and saves it when asked.</summary>
public static class ScreenCapture
{
    static State Run => Host.State<State>();

    public static void Capture()
    {
        var target = Run.renderTexture ??= new RenderTarget(Display.Current.Width, Display.Current.Height);
        foreach (var camera in Camera.All)
            RenderInto(target, camera);
        Run.fileNotSaved = true;
    }

    /// <summary>Writes the last capture as a PNG document. False without a new capture, or when writing fails.</summary>
    public static bool Save(string filename, out string imagePath)
    {
        imagePath = FileUtils.GetDocumentPath(filename);
        if (Run is not { fileNotSaved: true, renderTexture: { } target })
            return false;
        Run.fileNotSaved = false;
        var texture = Host.Service<IRenderDevice>().ReadPixels(target);
        try
        {
            FileUtils.TextureToFile(texture, imagePath);
            return true;
        }
        catch (IOException problem)
        {
            ConsoleLog.Error("Exception " + problem);
            return false;
        }
    }

    static void RenderInto(RenderTarget target, Camera camera)
    {
        var ownTarget = camera.Target;
        camera.Target = target;
        try
        {
            camera.Render();
        }
        finally
        {
            camera.Target = ownTarget;
        }
    }

    sealed class State
    {
        public RenderTarget? renderTexture;
        public bool fileNotSaved;
    }
}
