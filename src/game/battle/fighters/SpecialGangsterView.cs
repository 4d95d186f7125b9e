namespace Hollowmere.Battle;

/// <summary>A fighter won on the wheel. It tends to its own side, is never knocked down, and walks off in the end.</summary>
public sealed class SpecialGangsterView : AbstractGangsterView
{
    public override bool IsDisable => StateName is StateName.Disable or StateName.Dead;

    public override void InitStateMachine()
    {
        Taunt = new TauntState(this, keepsAgent: false);
        PreBattle = new PreBattleState(this, atMarchingSpeed: true);
        Dead = new LeavingState(this);
    }

    public override void FindNearestTarget() => TargetNearestOf(friends);

    sealed class LeavingState(SpecialGangsterView view) : DeadState(view)
    {
        public override void OnStateEnter()
        {
            StandDown();
            Animator.ResetAction();
            base.OnStateEnter();
        }

        protected override void Rest(float deltaTime) => View.DoDisable();
    }
}
