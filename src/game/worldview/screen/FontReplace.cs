/*
 * Replace gives each label, inactive ones included, a copy of its style in which only the font and
 * font style differ.
 */
namespace Hollowmere.Worldview;

/// <summary>Gives every text below it one typeface.</summary>
public sealed class FontReplace : Component
{
    public required Font font;
    public FontStyle style;

    public void Replace()
    {
        foreach (var label in Node.FindAllInChildren<Label>(includeInactive: true))
            label.Style = label.Style with { Font = font, FontStyle = style };
    }
}
