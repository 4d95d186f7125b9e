using System.Collections;

namespace Hollowmere.Frame;

/// <summary>A storage whose object is a dictionary. Changes reach the file at the next save.</summary>
public class DictionaryDataStorage<K, V>(string path, ISerializer serializer)
    : DataStorage<Dictionary<K, V>>(path, serializer), IEnumerable<KeyValuePair<K, V>> where K : notnull
{
    /// <summary>An absent key reads as the type's default.</summary>
    public V? this[K key]
    {
        get => Data.GetValueOrDefault(key);
        set => Data[key] = value!;
    }

    public bool ContainsKey(K key) => Data.ContainsKey(key);

    public void Remove(K key) => Data.Remove(key);

    public override void Clear() => Data.Clear();

    /// <summary>Drops an unusable value, so that its readers get their default, and keeps a copy of the file.</summary>
    public void DiscardUnless(K key, Predicate<V> isSound)
    {
        if (!Data.TryGetValue(key, out var value) || isSound(value))
            return;
        Logger.Error(Tag, "Discard {0} of {1}: ({2}) {3}", key, Path, value?.GetType().FullName, value);
        KeepCorruptCopy();
        Remove(key);
    }

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => Data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
