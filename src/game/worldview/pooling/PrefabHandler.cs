namespace zaph.pooling;

/// <summary>Marks an instance that the pool made, and runs its delayed despawns.</summary>
public sealed class PrefabHandler : Component, IDespawnHandler
{
    public Template? Prefab;

    /// <summary>Whether the instance lies in its pool.</summary>
    internal bool IsWaiting { get; set; }

    public void Despawn(float delaySeconds)
    {
        if (!IsWaiting)
            StartRoutine(DespawnAfter(delaySeconds));
    }

    public void OnDespawn() => StopRoutines();

    public void DestroyByPoolingMaster() => Node.Destroy();

    IEnumerator<Wait> DespawnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PoolingMaster.Despawn(Node);
    }
}
