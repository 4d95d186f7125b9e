namespace Hollowmere.Frame;

/// <summary>A model object that saves itself as one record under its key.</summary>
public interface IDataPersistent
{
    string Key { get; }

    AbstractPersistentData GetPersistentData();

    /// <summary>The record is null when nothing was saved under the key.</summary>
    void BindPersistentData(AbstractPersistentData? data);
}
