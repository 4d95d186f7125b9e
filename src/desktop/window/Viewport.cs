namespace Hollowmere.Desktop;

/// <summary>The part of the window that the game fills, in pixels. A window wider than 3:4 has a margin on either side.</summary>
readonly record struct Viewport(int Left, int Width, int Height)
{
    const float WidestAspect = 3f / 4;

    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(windowHeight, 1);
        var width = Math.Max(1, Math.Min(windowWidth, (int)(height * WidestAspect)));
        return new Viewport((windowWidth - width) / 2, width, height);
    }

    /// <summary>From window pixels, which count from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new(windowPixel.X - Left, Height - windowPixel.Y);
}
