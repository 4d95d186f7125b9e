namespace Hollowmere.Services;

/// <summary>Marks the node that the native message "ShowAdsConsole" activates.</summary>
public sealed class AdsConsole : Component;
