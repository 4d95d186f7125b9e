using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Battle;

/// <summary>The giant. He drops from the sky, waits to be summoned, strikes a fixed number of blows and jumps back up.</summary>
public sealed class KingSpecialGangsterView : AbstractGangsterView
{
    const float DropHeight = 10;
    const float CrouchSeconds = 0.3f;
    const float SkyHeight = 50;
    const float TakeOffSeconds = 0.5f;

    public EaseConfig easeConfig = null!;

    bool _jumping;
    bool summonWaits;

    /// <summary>The damage of one blow, which its victims share.</summary>
    public SecuredDouble TotalDamagePerAttack { get; set; }
    /// <summary>The blows struck since the last drop.</summary>
    public int JumpCount { get; private set; }

    public override bool IsDisable => StateName is StateName.Disable or StateName.JumpUp;

    /// <summary>Whether he stands ready and has not been summoned yet.</summary>
    public bool IsOnOffer => !(CanBeTarget || summonWaits || _jumping || IsDisable);

    GangsterState Jump { get; set; } = null!;
    GangsterState JumpUp { get; set; } = null!;

    public override void InitStateMachine()
    {
        Taunt = new TauntState(this, keepsAgent: false);
        PreBattle = new PreBattleState(this, atMarchingSpeed: true);
        Dead = new FallenState(this);
        Jump = new JumpState(this);
        JumpUp = new JumpUpState(this);
    }

    public void DoJump() => stateMachine.ChangeState(Jump);

    public void DoJumpUp() => stateMachine.ChangeState(JumpUp);

    /// <summary>The summon. It takes effect once he stands, and brings him back if he left while the video played.</summary>
    public override void DoPreBattle()
    {
        if (IsDisable)
            DoJump();
        summonWaits = StateName == StateName.Jump;
        if (summonWaits)
            return;

        CanBeTarget = true;
        base.DoPreBattle();
    }

    public override void DoDisable()
    {
        Tweens.Kill(this);
        _jumping = false;
        base.DoDisable();
    }

    public override void OnDealDamage()
    {
        var victims = 0;
        foreach (var enemy in enemies)
            victims += IsVictim(enemy) ? 1 : 0;
        foreach (var enemy in enemies)
        {
            if (IsVictim(enemy))
                damageDealer.DealDamage(enemy, TotalDamagePerAttack / victims, critical: false);
        }

        ShakeGround();
        if (++JumpCount >= Constants.KingJumpCount)
            DoJumpUp();
    }

    bool IsVictim(AbstractGangsterView enemy) =>
        enemy.IsStanding && (Gangster.Aoe ? IsWithin(Gangster.AoeRange, enemy) : enemy == Target);

    // A drop or take-off that has begun runs to its end, but changes the state only if no other has been asked for meanwhile.
    IEnumerator<Wait> IEJumpDown()
    {
        while (_jumping)
            yield return Wait.NextFrame;
        if (StateName != StateName.Jump)
            yield break;

        (JumpCount, _jumping) = (0, true);
        Node.Rotation = Quaternion.Looking(MainForwardVector);
        Node.Position = SpawnPosition + Vector3.Up;
        PlayJump();
        var seconds = Leap.SecondsFor(Node.Position.Y);
        Tweens.Kill(this);
        Node.TweenY(Node.Position.Y, seconds).From(DropHeight)
            .WithEase(easeConfig.jumpDownEase).WithTarget(this).OnComplete(ShakeGround);
        yield return Wait.Seconds(seconds * Leap.ShareBeforeLanding);

        CharAnimator.DoLand();
        yield return Wait.Seconds(Leap.LandingSeconds);
        NavigationAgent.IsEnabled = true;
        yield return Wait.NextFrame;

        _jumping = false;
        if (StateName != StateName.Jump)
            yield break;
        DoMarching();
        // Between battles he would waste his blows on defenders who cannot be hurt. The next fight sends him in.
        if (summonWaits && BattleController.IsBattleBegan)
            DoPreBattle();
    }

    IEnumerator<Wait> IEJumpUp()
    {
        while (_jumping)
            yield return Wait.NextFrame;
        if (StateName != StateName.JumpUp)
            yield break;

        _jumping = true;
        NavigationAgent.IsEnabled = false;
        PlayJump();
        yield return Wait.Seconds(CrouchSeconds);

        Tweens.Kill(this);
        Node.TweenY(SkyHeight, TakeOffSeconds).WithEase(Ease.InQuint).WithTarget(this).OnComplete(Vanish);
        ShakeGround();
    }

    void PlayJump()
    {
        CharAnimator.ResetAction();
        CharAnimator.DoJump();
    }

    void Vanish()
    {
        _jumping = false;
        if (StateName == StateName.JumpUp)
            DoDisable();
    }

    sealed class JumpState(KingSpecialGangsterView giant) : GangsterState(StateName.Jump, giant)
    {
        public override void OnStateEnter()
        {
            LeaveGround();
            giant.CanBeTarget = false;
            giant.StartRoutine(giant.IEJumpDown());
        }
    }

    sealed class JumpUpState(KingSpecialGangsterView giant) : GangsterState(StateName.JumpUp, giant)
    {
        public override void OnStateEnter()
        {
            LeaveGround();
            giant.summonWaits = false;
            giant.StartRoutine(giant.IEJumpUp());
        }
    }

    sealed class FallenState(KingSpecialGangsterView giant) : DeadState(giant)
    {
        public override void OnStateEnter()
        {
            base.OnStateEnter();
            StandDown();
            View.DeadVisual(true);
            View.ToggleWeapon(false);
            Animator.ResetAction();
        }
    }
}
