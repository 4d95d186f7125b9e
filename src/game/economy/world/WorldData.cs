/*
 * Holds the design values from which a World is built and opens that world's save file on first
 * use. The World constructor reads the managers and the blocks from here, and its later loads and
 * saves go through DataStorage. The public fields carry the values, and the properties hand them
 * out unchanged. Prefix, Count and Select present the blocks as a list.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of one world, and the way to its save file.</summary>
public sealed class WorldData : IDataList<BlockData>
{
    public string id = "";
    public string fileName = "";
    public PowerUpDataManager powerUpDataManager = null!;
    public UpgradableDataManager upgradableDataManager = null!;
    public BoosterDataManager boosterDataManager = null!;
    public GangsterDataDictionary gangsterDataDictionary = null!;
    public SecuredDouble expFactor0 = 20;
    public SecuredDouble expFactor1 = 40;
    public SecuredDouble expFactor2 = 70;
    public SecuredDouble expFactor3 = 900;
    public SecuredDouble expFactor4 = 1500;
    public SecuredDouble expFactor5 = 32500;
    public SecuredDouble expFactor6 = 18000;
    public BlockData[] blocks = [];

    public string Id => id;
    public string FileName => fileName;
    public PowerUpDataManager PowerUpDataManager => powerUpDataManager;
    public UpgradableDataManager UpgradableDataManager => upgradableDataManager;
    public BoosterDataManager BoosterDataManager => boosterDataManager;
    public GangsterDataDictionary GangsterDataDictionary => gangsterDataDictionary;
    public SecuredDouble ExpFactor0 => expFactor0;
    public SecuredDouble ExpFactor1 => expFactor1;
    public SecuredDouble ExpFactor2 => expFactor2;
    public SecuredDouble ExpFactor3 => expFactor3;
    public SecuredDouble ExpFactor4 => expFactor4;
    public SecuredDouble ExpFactor5 => expFactor5;
    public SecuredDouble ExpFactor6 => expFactor6;
    public BlockData[] Blocks => blocks;

    /// <summary>
    /// Built at the first read and then kept, so loading and saving work on the same storage
    /// object. The file name is taken at that moment, and a later change of fileName does not reach
    /// it.
    /// </summary>
    public WorldDataStorage DataStorage => field ??= new WorldDataStorage(fileName);

    public string Prefix => "Block";

    public int Count => blocks.Length;

    public BlockData Select(int index) => blocks[index];
}
