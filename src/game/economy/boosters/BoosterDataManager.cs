namespace Hollowmere.Economy;

/// <summary>The designs of a world's boosters.</summary>
public sealed class BoosterDataManager
{
    public BoosterData[] boosterDatas = [];

    public BoosterData[] BoosterDatas => boosterDatas;
}
