namespace Hollowmere.Battle;

/// <summary>Swinging at its target. The blow itself comes from the clip's event.</summary>
sealed class AttackState(AbstractGangsterView view) : GangsterState(StateName.Attack, view)
{
    public override void OnStateUpdate(float deltaTime)
    {
        if (!View.HasEnemy)
        {
            View.DoIdle();
        }
        else if (!View.IsEnemyInAttackRange())
        {
            View.DoMove();
        }
        else
        {
            Animator.DoAttack(1 / View.Gangster.Parameters.SecondPerHit.Value.AsFloat());
            View.UpdateRotation(deltaTime);
        }
    }
}
