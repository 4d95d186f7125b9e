namespace Hollowmere.Platform;

/// <summary>A finger on the screen, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>
    /// Whether the interface lay under it when the interface heard of it. A press and its release can come in one frame, and
    /// the click may then change the interface before the town reads the press.
    /// </summary>
    public bool IsOverInterface { get; init; }
}
