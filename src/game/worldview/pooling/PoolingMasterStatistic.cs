namespace zaph.pooling;

/// <summary>A marker without behaviour.</summary>
public sealed class PoolingMasterStatistic : Component;
