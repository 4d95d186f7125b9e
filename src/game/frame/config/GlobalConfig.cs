using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>The design asset with the app's own texts, and the rules for asking the player for a rating.</summary>
public sealed class GlobalConfig
{
    public const string PATH = "GlobalConfig";
    public const string noAdsTitle = "Whoops!";
    public const string noAdsMessage = "There is no ads available right now.\nPlease try again in a few seconds.";

    /// <summary>The keys of the alert that a failed save leads to.</summary>
    public const string NotSavedTitleKey = "Popups/Not saved";
    public const string NotSavedButtonKey = "AdBoost/OK";

    const string HasRatedKey = "_has_rated_{0}";

    /// <summary>The shortest time between two vibrations, in seconds.</summary>
    public double TapticRate = 0.5;

    /// <summary>A format whose "{0}" receives the link to the store.</summary>
    public string shareMessage = "SHARE PLZ!";
    public string shareTradeMark = "Vorelle";
    public string notEnoughDiamond = "Not enough diamond";
    public int[] rateLevels = [3, 10, 30];
    public string rateTitle = "Enjoy The Game?";
    public string rateMessage = "Please take a moment to rate it on the Play Store";
    public string rateButtonOk = "OK";
    public string rateButtonLater = "Later";

    public static GlobalConfig Instance => Assets.Require<GlobalConfig>(PATH);

    /// <summary>The key of the failed save's advice, which depends on what went wrong.</summary>
    public static string NotSavedMessageKey(FileTrouble trouble) => trouble switch
    {
        FileTrouble.NoRoom => "Popups/Not saved hint",
        FileTrouble.NoPermission => "Popups/Not saved locked",
        _ => "Popups/Not saved error",
    };

    public string ShareMessage => shareMessage.Fill(Global.AppStoreLink);

    public static bool HasRated(int level) => Settings.PrefsGetBool(HasRatedKey.Fill(level), false);

    public static void SetRated(int level) => Settings.PrefsSetBool(HasRatedKey.Fill(level), true);

    public bool ShouldShowRate(int level) => rateLevels.Contains(level) && !HasRated(level);

    public void CheckShowRate(int level)
    {
        if (ShouldShowRate(level))
            ShowRatePopup(level);
    }

    /// <summary>The level counts as rated whatever the player answers.</summary>
    public void ShowRatePopup(int level)
    {
        Logger.Log(nameof(GlobalConfig), "Show Rate {0}", level);
        SetRated(level);
        ForceShowRatePopup();
    }

    public void ForceShowRatePopup() => Utils.ShowRatePopup(rateTitle, rateMessage, rateButtonOk, rateButtonLater);
}
