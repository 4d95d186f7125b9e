namespace Hollowmere.Battle;

// The states that all kinds of fighter share. Each kind makes those in which it differs.
public abstract partial class AbstractGangsterView
{
    protected readonly StateMachine stateMachine = new();

    public StateName StateName => stateMachine.CurrentState?.StateName ?? StateName.None;
    public bool IsDead => StateName is StateName.Dead or StateName.PreDead;
    public virtual bool IsDisable => StateName == StateName.Disable;
    /// <summary>Neither dead nor disabled.</summary>
    public bool IsStanding => !IsDead && !IsDisable;
    /// <summary>Whether it can be picked as a target, and so keeps its side in the fight.</summary>
    public bool IsOpponent => CanBeTarget && IsStanding;

    protected GangsterState Marching { get => field ??= new MarchingState(this); set; }
    protected GangsterState Taunt { get; set; } = null!;
    protected GangsterState PreBattle { get; set; } = null!;
    /// <summary>Null for a kind that is never knocked down.</summary>
    protected GangsterState? PreDead { get; set; }
    protected GangsterState Dead { get; set; } = null!;

    GangsterState None => field ??= new NoneState(this);
    GangsterState Idle => field ??= new IdleState(this);
    GangsterState Move => field ??= new MoveState(this);
    GangsterState Attack => field ??= new AttackState(this);
    GangsterState Congratulate => field ??= new CongratulateState(this);
    GangsterState Disable => field ??= new DisableState(this);

    public abstract void InitStateMachine();

    public void Tick(float deltaTime) => stateMachine.Tick(deltaTime);

    public virtual void DoNone() => stateMachine.ChangeState(None);

    public virtual void DoMarching() => stateMachine.ChangeState(Marching);

    public virtual void DoTaunt() => stateMachine.ChangeState(Taunt);

    public virtual void DoPreBattle() => stateMachine.ChangeState(PreBattle);

    public virtual void DoIdle() => stateMachine.ChangeState(Idle);

    public virtual void DoMove() => stateMachine.ChangeState(Move);

    public virtual void DoAttack() => stateMachine.ChangeState(Attack);

    public virtual void DoPreDie()
    {
        if (PreDead is not null)
            stateMachine.ChangeState(PreDead);
    }

    public virtual void DoDie() => stateMachine.ChangeState(Dead);

    public virtual void DoCongratulate() => stateMachine.ChangeState(Congratulate);

    public virtual void DoDisable() => stateMachine.ChangeState(Disable);
}
