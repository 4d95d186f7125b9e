using Ostrel;

namespace Hollowmere.Economy;

/// <summary>The designs of all worlds, in order.</summary>
public sealed class WorldDataManager : IDataList<WorldData>
{
    public const string PATH = "WorldDataManager";

    public WorldData[] worldDatas = [];

    public WorldData[] WorldDatas => worldDatas;

    public static WorldDataManager Instance => ResourcesProxy.Instance.worldDataManager;

    /// <summary>That of the world which the settings name, or else the first.</summary>
    public int CurrentIndex => Math.Max(0, Array.FindLastIndex(worldDatas, design => design.Id == Settings.CurrentWorld));

    public string Prefix => "World";

    public int Count => worldDatas.Length;

    public WorldData Select(int index) => worldDatas[index];
}
