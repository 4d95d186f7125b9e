namespace Hollowmere.Frame;

/// <summary>Where model objects keep their records.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent data);

    bool HasData(string key);

    void RemoveData(string key);

    /// <summary>Null when the key holds nothing, or something that is no record.</summary>
    AbstractPersistentData? GetData(string key);

    void Clear();

    void Save();
}
