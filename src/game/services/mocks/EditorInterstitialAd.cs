/*
 * Plays the mock ad and runs its callback at most once per Show, when time is up or OnClickFinish
 * comes earlier.
 */
namespace Hollowmere.Services;

/// <summary>Imitates an interstitial ad.</summary>
public sealed class EditorInterstitialAd : EditorFullScreenAd
{
    Action? onComplete;

    public void Show(Action? callback)
    {
        onComplete = callback;
        Play(OnClickFinish);
    }

    public void OnClickFinish()
    {
        StopRoutines();
        Interlocked.Exchange(ref onComplete, null)?.Invoke();
    }
}
