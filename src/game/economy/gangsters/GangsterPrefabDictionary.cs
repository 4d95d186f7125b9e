namespace Hollowmere.Economy;

/// <summary>The templates that the battle spawns, by kind of fighter.</summary>
public sealed class GangsterPrefabDictionary
{
    public const string PATH = "GangsterPrefabDictionary";

    public KVPair[] gangsters = [];

    Dictionary<GangsterType, KVPair> lookup = [];

    public KVPair this[GangsterType type] => lookup[type];

    public void Init() => lookup = gangsters.ToDictionary(pair => pair.Type);

    /// <summary>A kind of fighter and its template.</summary>
    public sealed class KVPair(GangsterType _type, Template _prefab)
    {
        public GangsterType Type => _type;

        public Template Prefab => _prefab;
    }
}
