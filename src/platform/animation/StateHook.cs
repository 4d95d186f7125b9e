namespace Hollowmere.Platform;

/// <summary>Hears that a state was entered. All figures share one hook, so it must remember nothing about any of them.</summary>
public abstract class StateHook
{
    /// <summary>Runs within the call that enters the state, at the start of any cross-fade.</summary>
    public abstract void OnStateEnter(Animator animator, int layer);
}
