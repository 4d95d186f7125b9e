namespace Hollowmere.Platform;

/// <summary>The part of the window that the game draws on, in pixels, with the origin at the bottom left.</summary>
public sealed class Display
{
    /// <summary>Raised once the screen-space canvases have taken the new size.</summary>
    public event Action? Resized;

    public static Display Current => Host.State<Display>();

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Host.State<LayoutQueue>().Settle();
        foreach (var handler in Delegate.EnumerateInvocationList(Resized))
            ConsoleLog.Guard(handler, static resized => resized());
    }
}
