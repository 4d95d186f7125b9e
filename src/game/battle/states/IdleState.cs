/*
 * Searches on every tick until the fighter has an enemy, then passes on through DoMove.
 */
namespace Hollowmere.Battle;

/// <summary>Looking for someone to fight.</summary>
sealed class IdleState(AbstractGangsterView view) : GangsterState(StateName.Idle, view)
{
    public override void OnStateUpdate(float deltaTime)
    {
        if (View.HasEnemy)
        {
            View.DoMove();
            // The state has already changed, so the idle clip must not start.
            return;
        }
        View.FindNearestTarget();
        Animator.DoIdle();
    }
}
