/*
 * Builds the full-screen notice shown around an interstitial: a veil with turning rays, a bobbing
 * picture and two lines of text. The controller sits on the screen node and holds the popup, whose
 * own node starts inactive.
 */
using Hollowmere.Services;
using Hollowmere.UI;
using Hollowmere.Worldview;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The screen that announces an interstitial, and keeps a hasty finger from landing on it.</summary>
static class SponsorOverlay
{
    /// <summary>
    /// Higher than the popups' 30 and the tutorial's 20.
    /// </summary>
    const int Order = 50;

    public static RectNode Build(Camera camera)
    {
        var overlay = new SponsorAdsPopup();
        var rays = Icon(Icons.Sunburst, 1500).Tinted(Color.White.WithAlpha(0.3f)).Centred(Anchor.Middle, 0, 140)
            .With(new Rotator { rotary = Vector3.UnitZ, speed = -0.2f });
        // The controller stays outside the veil, on a node that is not switched off with it.
        return InterfaceLook.Screen("Sponsor", camera, Order).With(new SponsorAdController { content = overlay }).Holding(
            Veil(Color.Lerp(Palette.Video, Palette.Ink, 0.45f)).Named(nameof(SponsorOverlay)).With(overlay).Inactive().Holding(
                rays,
                Icon(Icons.Sponsor, 520).Centred(Anchor.Middle, 0, 160).Bobbing(new Vector2(0, 24), 1),
                Number(72).Says("Hud/Sponsor").Centred(Anchor.Middle, 0, -230),
                Caption(44).Tinted(Palette.Cream).Says("Hud/Sponsor Return").Sized(900, 0).Centred(Anchor.Middle, 0, -320)));
    }
}
