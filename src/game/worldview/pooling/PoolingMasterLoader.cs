namespace zaph.pooling;

/// <summary>Sets the pool up afresh when its scene starts. It must come before anything that spawns.</summary>
public sealed class PoolingMasterLoader : Component
{
    public PoolingMasterSetting? setting;

    protected override void OnCreate()
    {
        PoolingMaster.Init(setting, force: true);
        Node.Destroy();
    }
}
