using Purpose = Hollowmere.Services.Mediation.VideoHandler.Type;

namespace Hollowmere.Services;

public static partial class Analytics
{
    public const ClientFlags DefaultAdFlags = ClientFlags.AllButAdjust;

    // Names kept for the steps that no service is told of.
    public const string RewardedAttempt = "rewarded_attempt";
    public const string RewardedError = "rewarded_error";
    public const string RewardedNoFilled = "rewarded_no_filled";
    public const string RewardedNotComplete = "rewarded_not_complete";

    public static void OnInterstitialStarted(string? context = null) => LogInterstitial("interstitial_started", context);

    public static void OnInterstitialFinished(string? context = null) => LogInterstitial("interstitial_finished", context);

    public static void OnInterstitialClicked(string? context = null) => LogInterstitial("interstitial_clicked", context);

    public static void OnVideoShown(Purpose type) => LogVideo("rewarded_started", "rewarded_{0}_started", type);

    public static void OnVideoCompleted(Purpose type, int count) => LogVideo("rewarded_shown", "rewarded_{0}_shown", type);

    public static void OnVideoClicked(Purpose type)
    {
        LogEvent(DefaultAdFlags, "rewarded_{0}_clicked".Fill(type));
        LogEvent(DefaultAdFlags, "rewarded_clicked");
    }

    // The steps below are marked in the ad flow, but no service is told of them.
    public static void OnVideoAttempt(Purpose type) { }

    public static void OnVideoNotComplete(Purpose type) { }

    public static void OnVideoError(Purpose type) { }

    public static void OnNoVideoFilled(Purpose type) { }

    public static void ButtonRewardShown(Purpose adType) { }

    static void LogInterstitial(string name, string? context) =>
        LogEvent(DefaultAdFlags, name, data: context is null ? null : Table(("context", context)));

    // Design events carry no data, so that client gets a second event with the purpose in its name.
    static void LogVideo(string name, string nameWithPurpose, Purpose type)
    {
        var purpose = type.ToString().ToLowerInvariant();
        LogEvent(DefaultAdFlags, name, "reward_type", purpose);
        LogEvent(ClientFlags.GameAnalytics, nameWithPurpose.Fill(purpose));
    }
}
