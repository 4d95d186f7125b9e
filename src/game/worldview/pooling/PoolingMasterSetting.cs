namespace zaph.pooling;

/// <summary>The design asset that lists the pooled templates.</summary>
public sealed class PoolingMasterSetting
{
    public List<PrefabProfile> PrefabProfiles = [];
}
