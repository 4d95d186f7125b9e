namespace Hollowmere.Battle;

/// <summary>A boss. He waits on his perch, leaps into his first fight, and once knocked out never comes back.</summary>
public sealed class KingGangsterView : AbstractGangsterView
{
    const float RisingSeconds = 2.5f;

    public EaseConfig easeConfig = null!;

    bool _jumped;

    GangsterState Jump { get; set; } = null!;

    public override void InitStateMachine()
    {
        _jumped = false;
        Marching = new PerchedMarchingState(this);
        Taunt = new TauntState(this, keepsAgent: false);
        PreBattle = new PerchedPreBattleState(this);
        PreDead = new PreDeadState(this, RisingSeconds);
        Dead = new DeadState(this);
        Jump = new JumpState(this);
    }

    public void DoJump() => stateMachine.ChangeState(Jump);

    /// <summary>Until he has jumped, the perch counts as his slot.</summary>
    sealed class PerchedMarchingState(KingGangsterView king) : MarchingState(king)
    {
        Vector3 _cachedMainPosition;

        protected override void SetOff()
        {
            if (king._jumped)
            {
                king.MainPosition = _cachedMainPosition;
                base.SetOff();
            }
            else
            {
                (_cachedMainPosition, king.MainPosition) = (king.MainPosition, king.SpawnPosition);
            }
        }
    }

    sealed class PerchedPreBattleState(KingGangsterView king) : PreBattleState(king, atMarchingSpeed: false)
    {
        public override void OnStateEnter()
        {
            if (king._jumped)
                base.OnStateEnter();
            else
                king.DoJump();
        }
    }

    sealed class JumpState(KingGangsterView king) : GangsterState(StateName.Jump, king)
    {
        const float CrouchSeconds = 0.5f;
        const float Reach = 20;
        const float Clearance = 5;

        Routine? leap;
        Vector3 landing;

        public override void OnStateEnter()
        {
            LeaveGround();
            // The fight may begin before he has turned, and he would leap into a wall or the lake.
            king.Node.Rotation = Quaternion.Looking(king.MainForwardVector);
            landing = (king.Node.Position + king.Node.Forward * Reach).Flat;
            leap = king.StartRoutine(IEJumpDown());
        }

        // The battle can end under him. The rest of the leap would then start him fighting while the others line up.
        public override void OnStateExit()
        {
            leap?.Stop();
            Tweens.Kill(king);
            king.Node.Position = landing;
        }

        IEnumerator<Wait> IEJumpDown()
        {
            king._jumped = true;
            Animator.ResetAction();
            Animator.DoJump();
            yield return Wait.Seconds(CrouchSeconds);

            var perch = king.Node.Position;
            var seconds = Leap.SecondsFor(Vector3.Distance(perch, landing));
            king.Node.TweenJump(landing, perch.Y + Clearance, 1, seconds)
                .WithEase(king.easeConfig.jumpDownEase).WithTarget(king).OnComplete(king.OnDealDamage);
            yield return Wait.Seconds(seconds * Leap.ShareBeforeLanding);

            Animator.DoLand();
            yield return Wait.Seconds(Leap.LandingSeconds);
            king.DoPreBattle();
        }
    }
}
