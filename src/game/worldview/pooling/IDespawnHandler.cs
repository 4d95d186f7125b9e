namespace zaph.pooling;

/// <summary>A component on a pooled instance's root that hears when the instance is about to be taken back.</summary>
public interface IDespawnHandler
{
    void OnDespawn();
}
