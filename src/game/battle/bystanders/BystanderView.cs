namespace Hollowmere.Battle;

/// <summary>A figure that takes no part in the fight, and walks through everyone.</summary>
public abstract class BystanderView<TAnimator> : Component where TAnimator : BystanderAnimator
{
    protected NavigationAgent Agent { get; private set; } = null!;
    protected TAnimator Animator { get; private set; } = null!;

    public void Wakeup()
    {
        Agent = Node.RequireInChildren<NavigationAgent>(includeInactive: true);
        Agent.Avoidance = Avoidance.None;
        Agent.IsEnabled = false;
        Animator = Node.RequireInChildren<TAnimator>(includeInactive: true);
        Animator.Wakeup();
    }

    /// <summary>One frame of a walk. False once it has arrived.</summary>
    protected bool StepTowards(Vector3 place)
    {
        if (Node.IsAt(place))
            return false;
        Agent.Destination = place;
        Animator.DoLocomotion(Agent.Velocity.Length());
        return true;
    }
}
