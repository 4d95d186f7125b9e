namespace zaph.pooling;

/// <summary>A component on a pooled instance's root that hears when the instance is handed out.</summary>
public interface ISpawnHandler
{
    void OnSpawn();
}
