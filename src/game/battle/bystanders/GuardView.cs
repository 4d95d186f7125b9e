namespace Hollowmere.Battle;

/// <summary>Walks to its post at a conquered business and stays for the rest of the run.</summary>
public sealed class GuardView : BystanderView<GuardAnimator>
{
    public void MoveTo(Vector3 post) => StartRoutine(IEMoveTo(post));

    IEnumerator<Wait> IEMoveTo(Vector3 post)
    {
        Agent.IsEnabled = Agent.TurnsBody = true;
        while (StepTowards(post))
            yield return Wait.NextFrame;

        Agent.IsEnabled = Agent.TurnsBody = false;
        while (true)
        {
            Animator.DoIdle(GameTime.Delta);
            yield return Wait.NextFrame;
        }
    }
}
