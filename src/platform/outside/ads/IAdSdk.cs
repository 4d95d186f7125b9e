namespace Hollowmere.Platform;

/// <summary>An ad-mediation SDK. Results come through <see cref="Callbacks"/>, on any thread.</summary>
public interface IAdSdk
{
    AdSdkCallbacks Callbacks { get; }

    bool HasUserConsent { get; set; }

    /// <summary>Must come before <see cref="Initialize"/>.</summary>
    void SetKey(string key);

    void Initialize();

    /// <summary>Whether a loaded ad could be shown now.</summary>
    bool IsReady(AdKind kind, string unit);

    void Load(AdKind kind, string unit);

    void Show(AdKind kind, string unit);

    void CreateBanner(string unit, BannerAnchor anchor);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    void ShowDebugger();
}
