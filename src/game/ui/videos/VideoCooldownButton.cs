/*
 * UpdateTime counts the time between offers and calls Show once the wait is over and a video, a
 * running battle and the first conquest are all there. Show scales the container in, then makes it
 * clickable and starts RunOut, which drains the offer and hides it. A click hides it at once and
 * plays the video. Showing and watchingAd hold the count back meanwhile. Init must run first.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>A video offer that pops up now and then during a fight, and goes again unless it is taken.</summary>
public sealed class VideoCooldownButton : HudProvider
{
    public Mediation.VideoHandler.Type adType;
    public Node container = null!;
    public Image progress = null!;
    public float scaleTime = 0.5f;
    public float waitVideoTime = 15;

    float nextShowTime;
    float countTime;
    float countWaitVideoTime;
    bool clickable;
    bool adAvailable;
    bool watchingAd;
    Routine? autoHideRoutine;

    public bool Showing { get; private set; }
    public float MinFrequency { get; set; }
    public float MaxFrequency { get; set; }

    /// <summary>The share of its time on screen that the offer has left.</summary>
    public float ProgressValue => 1 - countWaitVideoTime / waitVideoTime;

    public void Init()
    {
        HideImmediately();
        Node.Get<DataBinder>()?.Bind();
        // Drawn from MinFrequency and MaxFrequency here, so both must be set before Init.
        nextShowTime = CalculateNextTime();
    }

    public float CalculateNextTime() => Rng.Range(MinFrequency, MaxFrequency);

    /// <summary>The owner calls this every frame.</summary>
    public void UpdateTime()
    {
        if (Showing || watchingAd || Mediation.IsAdShowing)
            return;

        countTime += GameTime.Delta;
        if (adAvailable && countTime > nextShowTime && Root.Instance.BattleController.IsBattleBegan
            && WorldManager.Current.First.Conquered)
            Show();
    }

    public void Show()
    {
        container.LocalScale = Vector3.Zero;
        (Showing, countTime, countWaitVideoTime) = (true, 0, 0);
        OnProgressChanged();
        container.TweenScaleInLayout(1, scaleTime).OnComplete(() =>
        {
            // Clicks count only once the offer has its full size, and its time starts to run then
            // too.
            clickable = true;
            WaitToHide();
        });
    }

    public void WaitToHide()
    {
        autoHideRoutine?.Stop();
        // Two countdowns at once would both add to countWaitVideoTime and drain the offer twice as
        // fast.
        autoHideRoutine = StartRoutine(RunOut());
    }

    public void Hide()
    {
        clickable = false;
        // Showing stays true until the shrinking ends, so UpdateTime does not count towards the
        // next offer before that.
        container.TweenScaleInLayout(0, scaleTime).OnComplete(() => Showing = false);
    }

    public void HideImmediately()
    {
        Showing = clickable = false;
        container.LocalScale = Vector3.Zero;
        container.RebuildParent();
    }

    public void OnClick(Action? onVideoComplete)
    {
        if (!clickable || !Mediation.EnsureVideoOrAlert())
            return;
        HideImmediately();
        watchingAd = true;
        // The caller's action runs first and EndWatching after it. Adding the two also works when
        // onVideoComplete is null.
        Mediation.ShowRewardedVideo(adType, onVideoComplete + EndWatching, EndWatching);
    }

    public void OnSelected()
    {
        if (clickable)
            HideImmediately();
    }

    public void OnAdChanged(bool available) => adAvailable = available;

    /// <summary>
    /// With waitVideoTime at 15 and 6 seconds gone, the bar is filled to 1 - 6 / 15 = 0.6.
    /// </summary>
    public void OnProgressChanged() => progress.FillAmount = ProgressValue;

    void EndWatching() => watchingAd = false;

    IEnumerator<Wait> RunOut()
    {
        while (countWaitVideoTime < waitVideoTime)
        {
            // The offer does not run down behind an ad that covers it.
            if (!Mediation.IsAdShowing)
            {
                countWaitVideoTime += GameTime.Delta;
                OnProgressChanged();
            }
            yield return Wait.NextFrame;
        }
        Hide();
    }
}
