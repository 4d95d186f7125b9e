/*
 * Builds the version and play time texts for the bindings. Once enabled, a routine announces the
 * popup's channel every second, which makes the running time move: it adds the seconds since the
 * last resume to the total stored before.
 */
using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>Tells which build this is, and how long it has been played.</summary>
public sealed class GameInfoPopup() : BoundPopup("default")
{
    public int Year => Host.Current.Clock.GetLocalNow().Year;

    public string Mode => Settings.IsDebugMode ? "Test" : "Live";

    public string Version => "{0}-{1} ({2})".Fill(Utils.GetAppVersionName(), Utils.GetAppVersionCode(), Mode);

    /// <summary>Up to the last pause.</summary>
    public TimeSpan TimePlayed => TimeSpan.FromSeconds(Analytics.TimePlayedSeconds);

    public string TimePlayedUntilNow => HoursMinutesSeconds(TimePlayed + TimeSpan.FromSeconds(Analytics.SecondsSinceResume));

    public void ShowMediationPopup() => Mediation.ShowDebugger();

    protected override void OnEnable() => StartRoutine(KeepTime());

    /// <summary>
    /// Hours come from the whole span and do not wrap at a day, so 90061 seconds reads 25:01:01.
    /// </summary>
    static string HoursMinutesSeconds(TimeSpan span) =>
        "{0}:{1:00}:{2:00}".Fill((int)span.TotalHours, span.Minutes, span.Seconds);

    IEnumerator<Wait> KeepTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Announce("default");
        }
    }
}
