/*
 * Stores each value as a four-part vector in a small array searched key by key, so a key has at
 * most one entry and an unset one reads as a fallback.
 */
namespace Hollowmere.Platform;

/// <summary>The material values of one renderer or effect. There are never more than a few.</summary>
public sealed class MaterialValues
{
    (MaterialKey Key, Vector4 Value)[] entries = [];

    public float GetFloat(MaterialKey key, float fallback = 0) => Get(key, new Vector4(fallback)).X;

    public Color GetColor(MaterialKey key) => Color.From(Get(key, Vector4.One));

    /// <summary>
    /// Fills all four parts with the number; GetFloat reads back only X.
    /// </summary>
    public void Set(MaterialKey key, float value) => Set(key, new Vector4(value));

    public void Set(MaterialKey key, Color value) => Set(key, value.AsVector());

    Vector4 Get(MaterialKey key, Vector4 fallback) => IndexOf(key) is >= 0 and var index ? entries[index].Value : fallback;

    void Set(MaterialKey key, Vector4 value)
    {
        if (IndexOf(key) is >= 0 and var index)
            entries[index].Value = value;
        else
            entries = [.. entries, (key, value)];
    }

    int IndexOf(MaterialKey key)
    {
        var index = entries.Length - 1;
        while (index >= 0 && entries[index].Key != key)
            index--;
        // Is -1 when the loop ran past the front, which Get and Set take as absent.
        return index;
    }
}
