/*
 * Loads and shows a banner through the mediation client. SupportBanner starts false, so ShowBanner
 * does nothing until it is set, and ads must be allowed as well.
 */
namespace Hollowmere.Services;

public static partial class Mediation
{
    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        BottomLeft = 4,
        BottomCenter = 5,
        BottomRight = 6,
    }

    public static bool SupportBanner
    {
        get => Run.SupportBanner;
        set => Run.SupportBanner = value;
    }

    public static bool ShouldShowBanner => SupportBanner && ShouldShowAds;

    /// <summary>A run creates one banner at most, even after <see cref="DestroyBanner"/>.</summary>
    public static void LoadBanner(BannerPosition position)
    {
        if (Run.bannerCreated || Client is not { } client)
            return;
        client.LoadBanner(position);
        // Set after the client call, so a request made without a client uses nothing up and a
        // later one can still load.
        Run.bannerCreated = true;
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (!ShouldShowBanner)
            return;
        // Does nothing once a banner was created, so a new position is ignored.
        LoadBanner(position);
        Client?.ShowBanner();
    }

    public static void HideBanner() => Client?.HideBanner();

    public static void DestroyBanner() => Client?.DestroyBanner();

    sealed partial class State
    {
        public bool SupportBanner;
        public bool bannerCreated;
    }
}
