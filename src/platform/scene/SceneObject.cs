namespace Hollowmere.Platform;

/// <summary>What nodes and components have in common: a life that can end while others still point at them.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Host.State<Lifecycle>().Doom(this);

    public abstract void DestroyNow();
}
