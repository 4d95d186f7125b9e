/*
 * Two parts wait off to the side at hidePosX: the video button and the timer.
 * AnimateAdsAndTimerButton compares activeAds and activeTimer with the gold power-up and slides in
 * or out what differs. A click plays a video, and OnVideoCompleted then starts or extends the
 * power-up. While both parts are in, the timer sits lower, at moveTimerPosY.
 */
using Hollowmere.Economy;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>The gold power-up's panel: a button that starts or extends it for a video, and its clock. Both slide in.</summary>
public sealed class VideoGoldPanel : PowerUpView
{
    /// <summary>
    /// The timer's two axes slide under separate ids, so a new slide on one does not stop the
    /// other.
    /// </summary>
    public const string TIMER_X = "TimerX";
    public const string TIMER_Y = "TimerY";

    const float SlowSlide = 1;
    const float QuickSlide = 0.5f;

    public RectNode adsButton = null!;
    public RectNode timer = null!;
    public float hidePosX = -300;
    public float moveTimerPosY = -160;

    /// <summary>A video has added time to the running power-up, which announces only its start and its end.</summary>
    public Action? onExtended;

    bool adsAvailable;
    bool clickable;
    /// <summary>
    /// Null until InitBtn has placed the parts, then true from the moment a part starts to slide in
    /// and false from the moment it starts to leave.
    /// </summary>
    bool? activeAds;
    bool? activeTimer;

    public bool ShouldPromote => adsAvailable && (!Gold.Activated || Gold.CanExtend);

    public SecuredDouble DurationMinutes => Gold.DurationMinutes;

    /// <summary>What the next video adds. While the power-up runs, it is the step after <see cref="DurationMinutes"/>.</summary>
    public SecuredDouble OfferedMinutes => Gold.NextDuration / TimeSpan.SecondsPerMinute;

    /// <summary>
    /// PowerUp must be set and be a GoldPowerUp before anything here reads it, or the read throws.
    /// </summary>
    GoldPowerUp Gold => (GoldPowerUp)PowerUp!;

    public void OnAdsChanged(bool available)
    {
        adsAvailable = available;
        TriggerChanged();
    }

    /// <summary>
    /// Neither argument is used. Availability comes in through OnAdsChanged.
    /// </summary>
    public void SetRewardedAvaiable(bool available, SecuredDouble value) => TriggerChanged();

    public void ForceUpdateRectTransforms(bool active) => Layout.RebuildNow(timer);

    /// <summary>Brings both parts in line with the power-up, whatever the binding passes.</summary>
    public void AnimateAdsAndTimerButton(bool active)
    {
        if (activeAds is null || activeTimer is null)
            InitBtn();
        if (activeAds == false && ShouldPromote)
            ShowAdsBtn();
        // Slides start only when the power-up has started or ended since the last call. Otherwise
        // each change would restart them.
        if (activeTimer == Gold.Activated)
            return;

        if (Gold.Activated)
            ShowTimerBtn();
        else
            HideTimerBtn();
    }

    public void OnWatchVideoButton()
    {
        if (!clickable || !Mediation.EnsureVideoOrAlert())
            return;
        // Blocks a second click until ShowAdsBtn brings the button in again.
        clickable = false;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, OnVideoCompleted, HideAdsBtn);
    }

    public void InitBtn()
    {
        InitAdsBtn();
        InitTimerBtn();
    }

    public void InitAdsBtn()
    {
        activeAds = false;
        Tweens.Kill(adsButton);
        adsButton.AnchoredPosition = new Vector2(hidePosX, 0);
    }

    public void InitTimerBtn()
    {
        activeTimer = false;
        // A slide still running would carry the timer away from the place set below.
        Tweens.Kill(TIMER_X);
        Tweens.Kill(TIMER_Y);
        timer.AnchoredPosition = new Vector2(hidePosX, 0);
    }

    public void ShowAdsBtn()
    {
        activeAds = clickable = true;
        SlideAdsButton(0, SlowSlide);
        // The timer is down after half a second, while the button takes a whole one to arrive.
        if (Gold.Activated)
            SlideTimerY(moveTimerPosY, QuickSlide);
    }

    public void HideAdsBtn()
    {
        activeAds = clickable = false;
        SlideAdsButton(hidePosX, QuickSlide);
        SlideTimerY(0, SlowSlide);
    }

    public void ShowTimerBtn()
    {
        activeTimer = true;
        SlideTimerX(0, SlowSlide);
        if (activeAds == true)
            SlideTimerY(moveTimerPosY, QuickSlide);
    }

    public void HideTimerBtn()
    {
        activeTimer = false;
        // Once out of the way, the timer also goes back to height 0, ready for its next entrance.
        SlideTimerX(hidePosX, QuickSlide).OnComplete(InitTimerBtn);
    }

    protected override void OnStart()
    {
        if (PowerUp is GoldPowerUp { Activated: false } idle)
            idle.ResetIndex();
        PowerUp?.OnChanged += OnGoldChanged;
    }

    protected override void OnDestroy() => PowerUp?.OnChanged -= OnGoldChanged;

    void OnGoldChanged(PowerUp changed, string reason) => TriggerChanged();

    void OnVideoCompleted()
    {
        // Read before ExtendDuration, which can start the power-up. Only an extension moves the
        // index on and calls onExtended.
        var wasRunning = Gold.Activated;
        if (wasRunning)
            Gold.IncreaseIndex();
        // Comes before the power-up changes, so that a change it announces finds activeAds false
        // and can bring the button back.
        HideAdsBtn();
        Gold.ExtendDuration(Gold.FinalDuration);
        if (wasRunning)
            onExtended?.Invoke();
    }

    void SlideAdsButton(float x, float seconds)
    {
        Tweens.Kill(adsButton);
        adsButton.TweenAnchoredX(x, seconds);
    }

    Tween SlideTimerX(float x, float seconds)
    {
        Tweens.Kill(TIMER_X);
        return timer.TweenAnchoredX(x, seconds).WithId(TIMER_X);
    }

    void SlideTimerY(float y, float seconds)
    {
        Tweens.Kill(TIMER_Y);
        timer.TweenAnchoredY(y, seconds).WithId(TIMER_Y);
    }
}
