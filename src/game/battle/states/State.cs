namespace Hollowmere.Battle;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public class State(StateName name)
{
    public StateName StateName => name;

    public virtual void OnStateEnter() { }

    public virtual void OnStateUpdate(float deltaTime) { }

    public virtual void OnStateExit() { }
}
