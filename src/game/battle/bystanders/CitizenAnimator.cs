/*
 * Fades citizen clips in on the action layer. InAction goes up when a stand-up or cheer is
 * requested and down in OnActionEnd, and CitizenView waits on it between clips.
 */
namespace Hollowmere.Battle;

/// <summary>Plays a citizen's clips.</summary>
public sealed class CitizenAnimator : BystanderAnimator
{
    public const int ActionLayer = 1;

    const float FadeSeconds = 0.2f;

    /// <summary>Whether the citizen is standing up or cheering.</summary>
    public bool InAction { get; private set; }

    public override void Wakeup()
    {
        base.Wakeup();
        InAction = false;
    }

    public void DoCry() => Act("Cry");

    public void StandUp() => ActUnlessBusy("StandUp");

    public void Congratulate() => ActUnlessBusy("Congratulate");

    public override void OnActionBegin() => InAction = true;

    public override void OnActionEnd() => InAction = false;

    void ActUnlessBusy(string state)
    {
        if (InAction)
            return;
        // Raised before any begin event, or a caller polling InAction straight away would move on
        // too early.
        InAction = true;
        Act(state);
    }

    void Act(string state)
    {
        Animator.Speed = 1;
        Animator.CrossFade(state, FadeSeconds, ActionLayer);
    }
}
