/*
 * Chases the held target, falling back to idling without an enemy and going over to the attack
 * once one is in range.
 */
namespace Hollowmere.Battle;

/// <summary>Closing in on whoever is nearest.</summary>
sealed class MoveState(AbstractGangsterView view) : GangsterState(StateName.Move, view)
{
    public override void OnStateUpdate(float deltaTime)
    {
        if (!View.HasEnemy)
        {
            View.DoIdle();
        }
        else if (View.IsEnemyInAttackRange())
        {
            View.DoAttack();
        }
        else
        {
            // The choice is renewed during the chase, so a nearer fighter can become the target.
            View.FindNearestTarget();
            View.UpdateRotation(deltaTime);
            View.UpdateMovement(deltaTime);
            MoveLegs(deltaTime);
        }
    }
}
