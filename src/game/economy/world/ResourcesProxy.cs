using Hollowmere.Frame;

namespace Hollowmere.Economy;

/// <summary>Holds the world designs and the fighter templates for the whole run.</summary>
public sealed class ResourcesProxy : PersistentSingleton<ResourcesProxy>
{
    public WorldDataManager worldDataManager = null!;
    public GangsterPrefabDictionary gangsterPrefabDictionary = null!;

    public override void Wakeup() => gangsterPrefabDictionary.Init();
}
