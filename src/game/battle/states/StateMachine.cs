namespace Hollowmere.Battle;

/// <summary>Runs one state at a time.</summary>
public sealed class StateMachine
{
    public State? CurrentState { get; private set; }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(State? state)
    {
        CurrentState?.OnStateExit();
        CurrentState = state;
        state?.OnStateEnter();
    }

    public void Tick(float deltaTime) => CurrentState?.OnStateUpdate(deltaTime);
}
