namespace Hollowmere.Battle;

/// <summary>Beaten, the fighter trudges to its grave and stays there.</summary>
class DeadState(AbstractGangsterView view) : GangsterState(StateName.Dead, view)
{
    public override void OnStateEnter() => MarchTo(View.GravePosition);

    public sealed override void OnStateUpdate(float deltaTime)
    {
        MoveLegs(deltaTime);
        if (View.Node.IsAt(View.GravePosition))
            Rest(deltaTime);
    }

    /// <summary>Runs in every tick at the grave.</summary>
    protected virtual void Rest(float deltaTime) => View.UpdateRotation(deltaTime);
}
