using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>What one key stands for in one language. A key is a category, a slash and the English text.</summary>
public sealed class LocaleEntry(string key, BindingData data)
{
    [LocaleKey]
    public readonly string key = key;

    public readonly BindingData data = data;

    public object? Value => data.Value;

    public string Text => data.text;

    public void CopyFrom(LocaleEntry other) => data.CopyFrom(other.data);
}
