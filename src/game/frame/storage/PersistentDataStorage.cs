namespace Hollowmere.Frame;

/// <summary>A storage of any stored values under text keys, among them the records of model objects.</summary>
public class PersistentDataStorage(string path, ISerializer serializer)
    : DictionaryDataStorage<string, object?>(path, serializer), IPersistentDataStorage
{
    public virtual void Store(IDataPersistent data) => this[data.Key] = data.GetPersistentData();

    public virtual bool HasData(string key) => ContainsKey(key);

    public virtual void RemoveData(string key) => Remove(key);

    public virtual AbstractPersistentData? GetData(string key) => this[key] as AbstractPersistentData;
}
