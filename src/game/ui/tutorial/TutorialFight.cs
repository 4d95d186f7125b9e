using Hollowmere.Frame;

namespace Hollowmere.UI;

/// <summary>Points at the fight button until it is pressed.</summary>
public sealed class TutorialFight : BaseTutorial
{
    public override void Wakeup()
    {
        base.Wakeup();
        Listen(EventType.OnFightClicked, Done);
    }
}
