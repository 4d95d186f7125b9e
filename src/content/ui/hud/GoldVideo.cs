/*
 * Builds the offer of a gold video and the clock of its power-up, both driven by one
 * VideoGoldPanel. The panel is made first, because the button and the clock bind to it, and
 * receives them as adsButton and timer afterwards. The power-up's Activated value is bound to
 * AnimateAdsAndTimerButton, and an ad listener and an availability event also report to the panel.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.UI;
using static Hollowmere.Content.HudWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The gold video and its clock, on the left.</summary>
static class GoldVideo
{
    const float Width = 200;
    const float ButtonHeight = 172;
    const float ClockHeight = 60;

    public static RectNode Build()
    {
        const string ActivePath = $"{nameof(PowerUpView.PowerUp)}.{nameof(PowerUp.Activated)}";
        // The timer's target is -172 - 16 = -188, just below the button with a gap of 16.
        var panel = new VideoGoldPanel
        {
            powerUp = { name = nameof(PowerUpManager.VideoGold) },
            moveTimerPosY = -ButtonHeight - 16,
            onExtended = () => SoundManager.Instance?.PlayPowerupSound(),
        };
        var minutes = Number(30).Says("Hud/Minutes", panel, nameof(VideoGoldPanel.OfferedMinutes));
        var button = Tile("Gold Video", Palette.Video, panel.OnWatchVideoButton, minutes, Width, ButtonHeight).Holding(
            Icon(Icons.CoinStack, 96).Centred(Anchor.Top, -34, -40).Wiggling(),
            Icon(Icons.Video, 60).Centred(Anchor.Top, 52, -48),
            Number(36).Tinted(Palette.Gold).Says("Hud/Gold Factor", panel, FactorPath).Centred(Anchor.Bottom, 0, 68));

        panel.adsButton = Slider("Offer", ButtonHeight).Holding(button);
        panel.timer = Slider("Gold Clock", ClockHeight).Holding(Clock(panel, Icons.Coin, Width, ClockHeight));
        return new RectNode(nameof(GoldVideo)).Pinned(Anchor.TopLeft, Hud.Margin, Hud.SidePanelTop)
            .With(new Canvas(), panel, new VideoListener { listener = panel.OnAdsChanged })
            .Binds(panel, ActivePath, panel, nameof(VideoGoldPanel.AnimateAdsAndTimerButton))
            // The listener is silent when the next video is ready at once, and a skipped one has sent the button away.
            .On(EventType.RewardedAvailabilityChanged, panel.TriggerChanged, priority: 1)
            .Holding(panel.timer, panel.adsButton);
    }

    /// <summary>
    /// Button and clock both start pinned to the panel's top left corner, so they overlap until the
    /// panel moves them.
    /// </summary>
    static RectNode Slider(string name, float height) => new RectNode(name).Sized(Width, height).Pinned(Anchor.TopLeft);
}
