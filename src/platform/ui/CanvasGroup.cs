namespace Hollowmere.Platform;

/// <summary>Fades or locks everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses are still blocked but reach nobody.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
