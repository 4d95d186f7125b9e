namespace Hollowmere.Platform;

/// <summary>How an agent deals with other agents.</summary>
public enum Avoidance
{
    /// <summary>It walks through them, and they through it.</summary>
    None,

    /// <summary>It steps round those nearby and keeps its distance.</summary>
    LowQuality,
}
