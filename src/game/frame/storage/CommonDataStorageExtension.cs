/*
 * Reads and writes typed values in a storage whose entries are plain objects. The typed getters go
 * through Get, which looks up the key and hands what it finds to To; the setters use the storage's
 * indexer, which replaces an earlier value under the same key. To returns a value that already has
 * the wanted type and tries to convert any other, so the type a value was stored with decides
 * whether it can be read.
 */
using System.Globalization;
using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Typed access to a storage's entries. Values keep their own types, and an absent key gives the default.</summary>
public static class CommonDataStorageExtension
{
    extension(DictionaryDataStorage<string, object?> storage)
    {
        // The default stands in for an absent key only. A value that cannot be converted throws,
        // and so does a stored null when T is a value type.
        public T Get<T>(string key, T defaultValue) =>
            storage.Data.TryGetValue(key, out var value) ? To(value, defaultValue) : defaultValue;

        // Other convertible values become text in the invariant culture, so a stored double 1.5
        // reads as "1.5" whatever the device's language.
        public string? GetString(string key, string? defaultValue) => storage.Get(key, defaultValue);

        // Null is stored as an entry of its own: GetString then finds the key and gives null, not
        // its default.
        public void SetString(string key, string? value) => storage[key] = value;

        // A stored long 5 reads as 5, a double 2.5 rounds to the even 2, and a long 3000000000
        // throws OverflowException.
        public int GetInt(string key, int defaultValue) => storage.Get(key, defaultValue);

        public void SetInt(string key, int value) => storage[key] = value;

        public long GetLong(string key, long defaultValue) => storage.Get(key, defaultValue);

        public void SetLong(string key, long value) => storage[key] = value;

        public float GetFloat(string key, float defaultValue) => storage.Get(key, defaultValue);

        public void SetFloat(string key, float value) => storage[key] = value;

        public double GetDouble(string key, double defaultValue) => storage.Get(key, defaultValue);

        public void SetDouble(string key, double value) => storage[key] = value;

        // A stored number converts as well: zero reads as false, any other as true.
        public bool GetBool(string key, bool defaultValue) => storage.Get(key, defaultValue);

        public void SetBool(string key, bool value) => storage[key] = value;

        // A plain int under the key throws InvalidCastException, because the standard conversion
        // knows no way from int to SecuredInt. The other secured types refuse plain numbers in the
        // same way.
        public SecuredInt GetSecuredInt(string key, SecuredInt defaultValue) => storage.Get(key, defaultValue);

        public void SetSecuredInt(string key, SecuredInt value) => storage[key] = value;

        public SecuredLong GetSecuredLong(string key, SecuredLong defaultValue) => storage.Get(key, defaultValue);

        public void SetSecuredLong(string key, SecuredLong value) => storage[key] = value;

        public SecuredFloat GetSecuredFloat(string key, SecuredFloat defaultValue) => storage.Get(key, defaultValue);

        public void SetSecuredFloat(string key, SecuredFloat value) => storage[key] = value;

        public SecuredDouble GetSecuredDouble(string key, SecuredDouble defaultValue) => storage.Get(key, defaultValue);

        public void SetSecuredDouble(string key, SecuredDouble value) => storage[key] = value;

        // Colours and vectors have no standard conversion from a number or text, so such a value
        // under the key throws.
        public Color GetColor(string key, Color defaultValue) => storage.Get(key, defaultValue);

        public void SetColor(string key, Color value) => storage[key] = value;

        public Vector2 GetVector2(string key, Vector2 defaultValue) => storage.Get(key, defaultValue);

        public void SetVector2(string key, Vector2 value) => storage[key] = value;

        public Vector3 GetVector3(string key, Vector3 defaultValue) => storage.Get(key, defaultValue);

        public void SetVector3(string key, Vector3 value) => storage[key] = value;

        /// <summary>One line for each entry, with its key, type and value.</summary>
        public string DetailDescription() => string.Join(
            '\n', storage.Select(entry => "{0}  =>  ({1}) {2}".Fill(entry.Key, entry.Value?.GetType().FullName, entry.Value)));
    }

    /// <summary>The standard conversion, which throws when there is none. The default only names the type.</summary>
    public static T To<T>(object? input, T defaultValue) => input switch
    {
        T same => same,
        _ when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), To(input, 0)),
        not (null or IConvertible) when typeof(T) == typeof(string) => (T)(object)input.ToString()!,
        _ => (T)Convert.ChangeType(input, typeof(T), CultureInfo.InvariantCulture)!,
    };
}
