using zaph.pooling;

namespace Hollowmere.Battle;

/// <summary>Cries while its business is fought for, cheers when it is won, and then goes away.</summary>
public sealed class CitizenView : BystanderView<CitizenAnimator>
{
    const int Cheers = 2;

    public void DoCry()
    {
        Agent.IsEnabled = true;
        Animator.DoCry();
    }

    /// <summary>Does nothing for one who has already gone.</summary>
    public void Congratulate(Vector3 point)
    {
        if (Node.IsActiveInScene)
            StartRoutine(IECongratulate(point));
    }

    IEnumerator<Wait> IECongratulate(Vector3 point)
    {
        Animator.StandUp();
        while (Animator.InAction)
            yield return Wait.NextFrame;

        for (var cheer = 0; cheer < Cheers; cheer++)
        {
            Animator.Congratulate();
            while (Animator.InAction)
                yield return Wait.NextFrame;
        }

        Agent.TurnsBody = true;
        while (StepTowards(point))
            yield return Wait.NextFrame;
        this.Despawn();
    }
}
