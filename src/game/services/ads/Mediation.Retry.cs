/*
 * Schedules repeated ad requests through the Executor. The two ad kinds share DelayRequest, which
 * takes their pending routine and delay in Run by reference, so each kind counts its own failures.
 */
using System.Runtime.CompilerServices;
using Hollowmere.Frame;

namespace Hollowmere.Services;

// After a failed load an ad is asked for again, a second later with each failure in a row.
public static partial class Mediation
{
    const int LongestRewardedRetrySeconds = 15;
    const int LongestInterstitialRetrySeconds = 25;

    static void DelayRequestRewardedVideo() => DelayRequest(
        RequestRewardedVideo, ref Run.requestRewardedVideoRoutine, ref Run.delayRequestRewardedDuration,
        LongestRewardedRetrySeconds, "Request new rewarded video in {0} seconds");

    static void DelayRequestInterstitial() => DelayRequest(
        RequestInterstitial, ref Run.requestInterstitialRoutine, ref Run.delayRequestInterstitialDuration,
        LongestInterstitialRetrySeconds, "Request new Interstitial in {0} seconds");

    static void DelayRequest(
        Action request, ref Routine? pending, ref int delay, int longest, string message, [CallerMemberName] string method = "")
    {
        // While a retry is waiting, another failure neither adds a second one nor lengthens the
        // delay.
        if (pending is { IsRunning: true } || !Executor.Exists)
            return;
        // Interstitials wait 1, 2, 3 seconds and so on up to 25, then stay at 25 until a load
        // resets the delay to 0.
        delay = Math.Min(delay + 1, longest);
        Error(method, message, delay);
        pending = Executor.Instance.Delay(delay, request, isRealtime: false);
    }

    sealed partial class State
    {
        public Routine? requestRewardedVideoRoutine;
        public Routine? requestInterstitialRoutine;
        public int delayRequestRewardedDuration;
        public int delayRequestInterstitialDuration;
    }
}
