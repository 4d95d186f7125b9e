using Hollowmere.Frame;

namespace Hollowmere.UI;

/// <summary>Says for a moment, once the first blow has landed, that tapping speeds up the fight.</summary>
public sealed class TutorialTapToSpeedUp : BaseTutorial
{
    const float SecondsShown = 5;

    bool canShow;

    public override void Wakeup()
    {
        base.Wakeup();
        Listen(EventType.TakeDamage, () => canShow = true);
    }

    public override void Show()
    {
        if (!IsWaiting)
            WaitUntil(() => canShow, ShowForAWhile);
    }

    void ShowForAWhile()
    {
        base.Show();
        this.Delay(SecondsShown, Done);
    }
}
