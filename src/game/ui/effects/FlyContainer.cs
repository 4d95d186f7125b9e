/*
 * Parks the fairy above the view and sends her down after a random wait. OnUpdate counts the time,
 * and TakeOff starts the Fly routine once the wait is over, the first business is conquered and a
 * rewarded ad is available. Fly lowers and sways her until she is below the area; a press ends the
 * flight early and opens her popup. Both ends go through Hide, which parks her and draws the next
 * wait.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Worldview;

namespace Hollowmere.UI;

/// <summary>The fairy, who drifts down the screen now and then with gold for whoever catches her.</summary>
public sealed class FlyContainer : Component, IColliderTarget
{
    const float Depth = 500;

    // Heights, as shares of the flight area's and from its middle.
    const float Top = 0.5f;
    const float ParkingHeight = Top + 0.1f;
    const float LowestHeight = -Top - 0.125f;

    public required Camera cam;
    public WorldText? bonus;
    public float speed = 0.6f;
    public float percentWidth = 0.25f;

    Rect rect;
    bool mouseDown;
    bool showing;
    float nextTimeShow;
    float countTime;
    Routine? flyRoutine;

    public Vector3 OutScreenPos => ConvertPos(rect.Center.X, ParkingHeight * rect.Height);

    public static Vector3 ConvertPos(float x, float y) => new(x, y, Depth);

    public void Init()
    {
        MeasureArea();
        Hide();
    }

    public void Hide()
    {
        (countTime, showing) = (0, false);
        Node.LocalPosition = OutScreenPos;
        nextTimeShow = Rng.Range(Constants.FairyFrequencyMin, Constants.FairyFrequencyMax);
        flyRoutine?.Stop();
    }

    /// <summary>For good.</summary>
    public void HideImmediately()
    {
        Hide();
        // No count reaches infinity, so OnUpdate will not launch her; a later Hide would draw a
        // finite wait again.
        nextTimeShow = float.PositiveInfinity;
    }

    public void ShowFairy()
    {
        flyRoutine?.Stop();
        flyRoutine = StartRoutine(Fly());
    }

    public void ForceShowFairyEditor() => TakeOff();

    public void OnPointerDown()
    {
        if (InputUtils.IsPointerOverUI())
            return;

        Hide();
        GamePopupController.Instance.ShowFairyPopup();
    }

    /// <summary>
    /// Only noted here, so several presses within a frame are handled once, in OnUpdate.
    /// </summary>
    public void OnColliderPressed() => mouseDown = true;

    protected override void OnStart()
    {
        Init();
        Display.Current.Resized += MeasureArea;
    }

    protected override void OnDestroy() => Display.Current.Resized -= MeasureArea;

    protected override void OnUpdate()
    {
        if (mouseDown)
        {
            mouseDown = false;
            OnPointerDown();
        }
        countTime += GameTime.Delta;
        // The count goes on while the first business is unconquered, so an overdue fairy can come
        // as soon as it falls.
        if (showing || countTime < nextTimeShow || !WorldManager.Current.First.Conquered)
            return;

        // Without an ad the same wait starts over, because nextTimeShow is kept.
        if (Mediation.IsRewardedAvailable)
            TakeOff();
        else
            countTime = 0;
    }

    void TakeOff()
    {
        showing = true;
        ShowFairy();
    }

    void MeasureArea() => rect = new Rect(cam.ViewportToWorld(Vector3.Zero).XY, cam.ViewportToWorld(new Vector3(1, 1, 0)).XY);

    IEnumerator<Wait> Fly()
    {
        var (y, startTime) = (Top * rect.Height, GameTime.Now);
        // In an area 10 high she goes from 5 down to -6.25, which takes 18.75 seconds at speed
        // 0.6. The area is read each frame, so a resize counts in mid-flight.
        while (y > LowestHeight * rect.Height)
        {
            // While disabled she keeps her height, but the sway follows the clock, so she may
            // return further to one side.
            if (IsEnabled)
            {
                y -= speed * GameTime.Delta;
                Node.LocalPosition = ConvertPos((float)Math.Sin(GameTime.Now - startTime) * rect.Width * percentWidth, y);
            }
            yield return Wait.NextFrame;
        }
        Hide();
    }
}
