/*
 * Describes four reward popups as lists of nodes from top to bottom, each bound to its popup's
 * members and methods. Level-up and offline earnings share Payout, where the reward can be
 * collected plainly or raised by a video. The fairy and the giant give their reward for a video
 * only, and so end with a refusal instead.
 */
using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The popups that hand something out: a picture, a line or two, and a video to watch or turn down.</summary>
public static class RewardDialogs
{
    const float Headline = 54;

    public static Template LevelUp { get; } = Dialog<LevelUpPopup>("Popups/Level Up", Palette.Gold, popup =>
    [
        Hero(Icons.Chest),
        popup.desContent = Stack(8,
            Heading(Headline).Fitted(0, 70).Says("Popups/Level done {0}", popup, nameof(LevelUpPopup.LevelName)),
            Note(36).Says("Popups/Level next {0}", popup, nameof(LevelUpPopup.NextLevel))),
        .. Payout(popup),
    ]);

    public static Template Offline { get; } = Dialog<OfflinePopup>("Offline/Welcome Back!", Palette.Gang, popup =>
    [
        Hero(Icons.SleepyMoon),
        popup.desContent = Stack(8,
            Heading(Headline).Fitted(0, 70).Shows(popup, nameof(OfflinePopup.TimeOffline)),
            Note(36).Says("Popups/Offline earned")),
        .. Payout(popup),
    ]);

    public static Template Fairy { get; } = Dialog<FairyPopup>("Popups/Fairy", Palette.Video, popup =>
    [
        Hero(Icons.Fairy),
        Caption().Says("Popups/Fairy offer"),
        popup.content = GoldAmount(popup, nameof(FairyPopup.BonusValue)),
        VideoAction("Video", "AdBoost/Get Reward", popup.WatchVideo),
        Decline(popup.OnCloseButtonClicked),
    ]);

    public static Template Giant { get; } = Dialog<BigBoyPopup>("Popups/Giant", Palette.Fight, popup =>
    [
        Hero(Icons.GiantSummon, 420),
        Stack(8, Heading(Headline).Fitted(0, 70).Says("Popups/Giant greeting"), Note(36).Says("Popups/Giant offer")),
        VideoAction("Summon", "AdBoost/Summon", popup.Summon),
        Decline(popup.NoThanks),
    ]);

    /// <summary>
    /// Takes the base class, so it serves both popups that derive from it. Collect calls the close
    /// handler: there is no separate collecting step here, and a change to closing is a change to
    /// collecting.
    /// </summary>
    static Node[] Payout(RewardPopup popup) =>
    [
        GoldAmount(popup, nameof(RewardPopup.BonusValue)),
        VideoAction("Triple", "Popups/Triple", popup.WatchVideo,
            Amount(Icons.Coin, 56).Shows(popup, nameof(RewardPopup.BonusByVideo))),
        PlainAction("Collect", "Popups/Collect", Icons.CoinStack, popup.OnCloseButtonClicked),
    ];

    static RectNode Decline(Action onClick) => PlainAction("NoThanks", "AdBoost/No Thanks", Icons.Close, onClick);
}
