namespace Hollowmere.Platform;

/// <summary>What the player does in this frame.</summary>
public static class Controls
{
    /// <summary>What the one finger did since the last frame, in order: at most a press, a move and a release.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>Where the finger is, or last was.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>Whether the back key went down since the last frame, however often.</summary>
    public static bool BackPressed => Queue.BackPressed;

    public static string Typed => Queue.Typed;

    static InputQueue Queue => Host.State<InputQueue>();
}
