/*
 * Lays out the full-screen card for an ad and animates it. Build makes the nodes once and hands
 * the moving ones to the component, which reads the ad afresh through showing on each late update.
 * There is no clock here: dial, number and motion all follow from the seconds that StandInAdSdk
 * has left, so they cannot drift from the real end.
 */
using Hollowmere.Content;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Desktop;

/// <summary>The screen that stands in for an ad, and its countdown.</summary>
sealed class AdCard(Func<AdOnScreen?> showing, Image dial, Label seconds, Node rays, Node television) : Component
{
    /// <summary>
    /// Over a rewarded ad of 5 seconds the rays turn by -70 degrees in all.
    /// </summary>
    const float RayDegreesPerSecond = -14;

    static readonly Color Backdrop = Color.Hex(0x6B3FB8);

    public static RectNode Build(AdKind kind, Func<AdOnScreen?> showing, Action skip)
    {
        // The kind changes only the wording and the width of the skip button, whose text differs
        // when a reward is at stake.
        var isRewarded = kind == AdKind.Rewarded;
        var dial = new Image { Sprite = Icons.Dial, Color = Palette.Gold, Fill = ImageFill.Radial };
        var seconds = Number(96).Fitted();
        var rays = Icon(Icons.Sunburst, 1500).Tinted(Color.White.WithAlpha(0.35f)).Centred(Anchor.Middle, 0, 400);
        var television = Icon(Icons.Sponsor, 520).Centred(Anchor.Middle, 0, 430);
        var countdown = Icon(Icons.Dial, 210).Tinted(Look.Sand)
            .Holding(new RectNode("Time Left").Filling().With(dial), seconds);

        return new RectNode(nameof(AdCard)).Filling()
            .With(new AdCard(showing, dial, seconds.Require<Label>(), rays, television))
            .Holding(
                Veil(Backdrop),
                rays,
                television,
                Sheet(880, Palette.Video, Number(64).Says("Overlay/Ad Break"),
                    Caption(42).Says("Overlay/Stand In"),
                    Row(0, countdown),
                    Caption(36).Tinted(Look.Faint).Says(isRewarded ? "Overlay/Reward Follows" : "Overlay/Game Follows"))
                    .Centred(Anchor.Middle, 0, -230),
                Button("Skip", Look.Unavailable, skip,
                    Number(44).Says(isRewarded ? "Overlay/Skip Reward" : "Overlay/Skip"), Icon(Icons.Next, 60))
                    .Sized(isRewarded ? 560 : 320, 120).Centred(Anchor.Middle, 0, -720));
    }

    protected override void OnLateUpdate()
    {
        // Once the ad is over, the card stands still until OverlayScreens takes it away.
        if (showing() is not { } ad)
            return;
        var elapsed = ad.Duration - ad.SecondsLeft;
        // With 2 of 5 seconds left the dial is filled to 0.4.
        dial.FillAmount = ad.SecondsLeft / ad.Duration;
        // Rounded up, so that 4.2 reads 5 and the last second reads 1 rather than 0.
        seconds.Text = "{0:0}".Fill(MathF.Ceiling(ad.SecondsLeft));
        rays.LocalRotation = Quaternion.Euler(0, 0, elapsed * RayDegreesPerSecond);
        // Swings 4 degrees to either side, once in 2 seconds: 4 at 0.5 seconds, 0 at 1, -4 at 1.5.
        television.LocalRotation = Quaternion.Euler(0, 0, 4 * MathF.Sin(elapsed * MathF.PI));
    }
}
