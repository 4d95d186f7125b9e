namespace Hollowmere.Platform;

/// <summary>How the scenery's shadows are drawn.</summary>
public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
