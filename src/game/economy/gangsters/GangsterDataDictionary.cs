namespace Hollowmere.Economy;

/// <summary>A world's fighter designs by kind.</summary>
public sealed class GangsterDataDictionary
{
    public KVPair[] gangsters = [];

    Dictionary<GangsterType, KVPair> lookup = [];

    public KVPair this[GangsterType type] => lookup[type];

    public void Init() => lookup = gangsters.ToDictionary(pair => pair.Type);

    /// <summary>A kind of fighter and its design.</summary>
    public sealed class KVPair(GangsterType _type, GangsterData _data)
    {
        public GangsterType Type => _type;

        public GangsterData Data => _data;
    }
}
