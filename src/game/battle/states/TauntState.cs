namespace Hollowmere.Battle;

/// <summary>In its slot, jeering at the other side. Without its agent it can stand above the ground.</summary>
sealed class TauntState(AbstractGangsterView view, bool keepsAgent) : GangsterState(StateName.Taunt, view)
{
    public override void OnStateEnter()
    {
        StandDown();
        View.DeadVisual(false);
        View.ToggleWeapon(false);
        Agent.IsEnabled = keepsAgent;
    }

    public override void OnStateUpdate(float deltaTime)
    {
        Animator.DoTaunt();
        View.UpdateRotation(deltaTime);
    }
}
