namespace Hollowmere.Battle;

/// <summary>Arms the fighter and passes on to <see cref="IdleState"/> at once.</summary>
class PreBattleState(AbstractGangsterView view, bool atMarchingSpeed) : GangsterState(StateName.PreBattle, view)
{
    const int BattlePriority = 50;

    public override void OnStateEnter()
    {
        View.Node.IsActive = true;
        View.Invulnerable = false;
        View.Target = null;
        View.ToggleWeapon(true);
        Animator.ResetAction();

        Agent.IsEnabled = true;
        Agent.Speed = atMarchingSpeed ? View.Gangster.MarchingSpeed : View.Gangster.MoveSpeed.AsFloat();
        Agent.StoppingDistance = View.Gangster.StoppingDistance;
        Agent.TurnsBody = false;
        Agent.AutoBraking = false;
        Agent.Avoidance = Avoidance.LowQuality;
        Agent.AvoidancePriority = BattlePriority;
        // Cheering stops the agent, and a fight can begin before the winners have marched again.
        Agent.IsStopped = false;
        View.DoIdle();
    }
}
