/*
 * Drops the target, then switches off the agent and hides the node, which a later state must make
 * active again.
 */
namespace Hollowmere.Battle;

/// <summary>Switched off.</summary>
sealed class DisableState(AbstractGangsterView view) : GangsterState(StateName.Disable, view)
{
    public override void OnStateEnter()
    {
        View.Target = null;
        Agent.IsEnabled = false;
        View.Node.IsActive = false;
    }
}
