namespace zaph.pooling;

/// <summary>How the instances of one template are pooled.</summary>
public sealed class PrefabProfile
{
    /// <summary>Whether the pool keeps any number of instances, or no more than <see cref="PoolSize"/>.</summary>
    public bool AllowGrow = true;
    /// <summary>Lets the template be spawned by name.</summary>
    public string? name;
    public int PoolSize;
    public Template Prefab = null!;
    public int PreloadQty;

    public static PrefabProfile Build(Template template) => new() { Prefab = template };

    public PrefabProfile SetPoolSize(int size)
    {
        (AllowGrow, PoolSize, PreloadQty) = (false, size, Math.Min(PreloadQty, size));
        return this;
    }

    /// <summary>Never more than the pool size, so set that first.</summary>
    public PrefabProfile SetPreload(int count)
    {
        PreloadQty = Math.Min(count, PoolSize);
        return this;
    }

    public PrefabProfile SetAllowGrow(bool allow)
    {
        AllowGrow = allow;
        return this;
    }
}
