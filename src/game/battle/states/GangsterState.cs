namespace Hollowmere.Battle;

/// <summary>A state that drives a fighter.</summary>
public abstract class GangsterState(StateName name, AbstractGangsterView view) : State(name)
{
    const float MarchStoppingDistance = 0.1f;
    const int MarchPriority = 99;

    public AbstractGangsterView View => view;

    protected NavigationAgent Agent => view.NavigationAgent;
    protected CharAnimator Animator => view.CharAnimator;

    /// <summary>The fighter neither strikes nor can be hurt.</summary>
    protected void StandDown()
    {
        view.Target = null;
        view.Invulnerable = true;
    }

    /// <summary>The fighter appears, and its agent lets go so that a tween can move it.</summary>
    protected void LeaveGround()
    {
        view.Target = null;
        Agent.IsEnabled = false;
        view.Node.IsActive = true;
    }

    /// <summary>Marchers walk through each other, so nobody can keep one from its place.</summary>
    protected void MarchTo(Vector3 place)
    {
        Agent.IsEnabled = true;
        Agent.Speed = view.Gangster.MarchingSpeed;
        Agent.StoppingDistance = MarchStoppingDistance;
        Agent.TurnsBody = true;
        Agent.AutoBraking = true;
        Agent.Avoidance = Avoidance.None;
        Agent.AvoidancePriority = MarchPriority;
        Agent.IsStopped = false;
        Agent.Destination = place;
    }

    protected void MoveLegs(float deltaTime) => Animator.DoLocomotion(Agent.Velocity.Length(), deltaTime);
}
