namespace zaph.pooling;

/// <summary>The waiting instances of one template, handed out oldest first.</summary>
public sealed class PoolSession(PrefabProfile profile)
{
    public PrefabProfile Profile => profile;
    public List<Node> PooledObjects { get; } = [];

    /// <summary>Whether there is room for one more.</summary>
    public bool IsAvailable() => profile.AllowGrow || PooledObjects.Count < profile.PoolSize;

    public void Preload()
    {
        while (PooledObjects.Count < profile.PreloadQty)
            Despawn(Build());
    }

    /// <summary>Makes an instance of this pool's own template, whichever one is passed.</summary>
    public Node Instantiate(Template template)
    {
        var instance = Build();
        instance.SetParent(PoolingMaster.Container);
        return instance;
    }

    /// <summary>An empty pool makes a new instance, whatever its size.</summary>
    public Node Spawn(Node? parent, bool worldPositionStays)
    {
        while (PooledObjects is [{ IsDestroyed: true }, ..])
            PooledObjects.RemoveAt(0);

        var instance = PooledObjects.Pop() ?? Instantiate(profile.Prefab);
        instance.Get<PrefabHandler>()?.IsWaiting = false;
        instance.SetParent(parent, worldPositionStays);
        instance.IsActive = true;
        for (var i = 0; i < instance.Components.Count; i++)
            (instance.Components[i] as ISpawnHandler)?.OnSpawn();
        return instance;
    }

    public void Despawn(Node instance)
    {
        instance.Get<PrefabHandler>()?.IsWaiting = true;
        instance.IsActive = false;
        instance.SetParent(PoolingMaster.Container);
        PooledObjects.Add(instance);
    }

    Node Build() => profile.Prefab.Build().With(new PrefabHandler { Prefab = profile.Prefab });
}
