namespace Hollowmere.Platform;

/// <summary>A finger on the screen, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
