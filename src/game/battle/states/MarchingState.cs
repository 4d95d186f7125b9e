/*
 * Shows the fighter upright, sends it towards MainPosition and has it taunt on arrival.
 */
namespace Hollowmere.Battle;

/// <summary>On the way to its slot.</summary>
class MarchingState(AbstractGangsterView view) : GangsterState(StateName.Marching, view)
{
    public sealed override void OnStateEnter()
    {
        View.Node.IsActive = true;
        View.DeadVisual(false);
        SetOff();
    }

    public sealed override void OnStateUpdate(float deltaTime)
    {
        MoveLegs(deltaTime);
        if (View.Node.IsAt(View.MainPosition))
            View.DoTaunt();
    }

    /// <summary>
    /// Runs last on entry, when the node is already active. A subclass can change how the march
    /// begins, but not the arrival check.
    /// </summary>
    protected virtual void SetOff()
    {
        StandDown();
        View.ToggleWeapon(true);
        Animator.ResetAction();
        MarchTo(View.MainPosition);
    }
}
