using zaph.pooling;

namespace Hollowmere.Worldview;

/// <summary>Clears its effect away when the emitter on its node has stopped.</summary>
public sealed class ParticleDespawner : Component
{
    public StopAction stopAction;

    public enum StopAction
    {
        None = 0,
        Destroy = 1,
        Despawn = 2,
    }

    protected override void OnCreate() => Node.RequireInChildren<ParticleEmitter>().Stopped += OnStopped;

    void OnStopped()
    {
        if (stopAction == StopAction.Destroy)
            Node.Destroy();
        else if (stopAction == StopAction.Despawn)
            this.Despawn();
    }
}
