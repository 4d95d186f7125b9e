namespace Hollowmere.Battle;

/// <summary>Knocked down, and getting up again.</summary>
sealed class PreDeadState(AbstractGangsterView view, float risingSeconds) : GangsterState(StateName.PreDead, view)
{
    const float LyingSeconds = 2;

    Routine? knockDown;

    public override void OnStateEnter()
    {
        StandDown();
        View.DeadVisual(true);
        View.ToggleWeapon(false);
        Agent.IsEnabled = false;
        knockDown = View.StartRoutine(IEPreDead());
    }

    // Or it would send a fighter who has been healed for the next battle to the grave.
    public override void OnStateExit() => knockDown?.Stop();

    IEnumerator<Wait> IEPreDead()
    {
        Animator.ResetAction();
        Animator.DoDown();
        yield return Wait.Seconds(LyingSeconds);
        Animator.DoUp();
        yield return Wait.Seconds(risingSeconds);
        View.DoDie();
    }
}
