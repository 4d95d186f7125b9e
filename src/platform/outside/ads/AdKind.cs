namespace Hollowmere.Platform;

/// <summary>The ads that cover the whole screen.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
