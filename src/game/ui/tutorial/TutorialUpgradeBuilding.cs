/*
 * BattleWin sets canShow, which ends the wait that Show began and puts up the hint. A second wait
 * then runs until canClose, set by a popup, a camera change or a drag, and ends in Done.
 */
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.UI;

/// <summary>Points at the first conquest, until the player next does anything with the town.</summary>
public sealed class TutorialUpgradeBuilding : BaseTutorial
{
    bool canShow;
    bool canClose;
    InputController? input;

    public override void Wakeup()
    {
        base.Wakeup();
        Listen(EventType.BattleWin, () => canShow = true);
        Listen(EventType.OpenBusinessPopup, AllowClose);
        Listen(EventType.CameraModeChanged, AllowClose);
        Listen(EventType.OnFocusCamera, AllowClose);
        input = Root.Instance.InputController;
        input.OnDrag += OnDrag;
    }

    public override void Show()
    {
        if (!IsWaiting)
            WaitUntil(() => canShow, ShowUntilClosed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null when the step was already done at the start, as Wakeup was then not called.
        input?.OnDrag -= OnDrag;
    }

    void ShowUntilClosed()
    {
        base.Show();
        WaitUntil(() => canClose, Done);
    }

    void OnDrag(Vector2 from, Vector2 to) => AllowClose();

    /// <summary>
    /// Counts only while the hint is up, so a drag made before it appears cannot close it at once.
    /// </summary>
    void AllowClose() => canClose |= Shown;
}
