/*
 * Keeps a winner standing and turning in place, and asks for the cheer on every tick.
 */
namespace Hollowmere.Battle;

/// <summary>Cheering at the viewer after a win.</summary>
sealed class CongratulateState(AbstractGangsterView view) : GangsterState(StateName.Congratulate, view)
{
    public override void OnStateEnter()
    {
        StandDown();
        View.ToggleWeapon(false);
        Agent.IsEnabled = true;
        Agent.Avoidance = Avoidance.None;
        // The agent stays enabled but halted, so whichever state walks next must clear this flag,
        // as MarchTo does.
        Agent.IsStopped = true;
    }

    public override void OnStateUpdate(float deltaTime)
    {
        Animator.DoCongratulate();
        View.UpdateRotation(deltaTime);
    }
}
