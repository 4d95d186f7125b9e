namespace Hollowmere.Economy;

/// <summary>The designs of all worlds, in order.</summary>
public sealed class WorldDataManager : IDataList<WorldData>
{
    public const string PATH = "WorldDataManager";

    public WorldData[] worldDatas = [];

    public WorldData[] WorldDatas => worldDatas;

    public static WorldDataManager Instance => ResourcesProxy.Instance.worldDataManager;

    public string Prefix => "World";

    public int Count => worldDatas.Length;

    public WorldData Select(int index) => worldDatas[index];
}
