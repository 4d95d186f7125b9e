namespace Hollowmere.Platform;

/// <summary>Everything that an ad SDK reports. Its client adds handlers, and the SDK calls them.</summary>
public sealed class AdSdkCallbacks
{
    public Action<ConsentDialogState>? Initialized { get; set; }

    public AdCallbacks Banner { get; } = new();

    public AdCallbacks Interstitial { get; } = new();

    public AdCallbacks Rewarded { get; } = new();

    public AdCallbacks this[AdKind kind] => kind == AdKind.Rewarded ? Rewarded : Interstitial;
}
