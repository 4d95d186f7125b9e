namespace zaph.pooling;

/// <summary>Returns its instance to the pool a while after each spawn.</summary>
public sealed class DespawnTimer : Component, ISpawnHandler
{
    public float delayForDespawn = 1;

    public void OnSpawn() => this.Despawn(delayForDespawn);
}
