namespace Hollowmere.Params;

/// <summary>Builds up the text of its node's label, item by item.</summary>
public sealed class TextConcat : Component
{
    public string separator = "\n";

    Label? _text;

    public Label Text => _text ??= Node.Require<Label>();

    /// <summary>Starts over with <paramref name="data"/> as the only item.</summary>
    public void Clear(object? data) => Text.Text = "{0}".Fill(data);

    public void Append(object? item) => Text.Text = "{0}{1}{2}".Fill(Text.Text, Text.Text.Length > 0 ? separator : "", item);
}
