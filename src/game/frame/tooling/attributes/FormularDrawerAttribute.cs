namespace Hollowmere.Frame;

/// <summary>Tells a design tool to lay a field out as a formula, with a box for each member written as "[F]name".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormularDrawerAttribute(
    Type parentType, string formula, string label = "", bool lineBreak = false, int indent = 0, float fixedWidth = -1) : Attribute
{
    const string Marker = "[F]";

    public readonly Type parentType = parentType;
    public readonly string label = label;
    public readonly bool lineBreak = lineBreak;
    public readonly int indent = indent;
    public readonly float fixedWidth = fixedWidth;
    public readonly List<string> tokens = Tokenize(formula);

    enum Reading
    {
        PlainText,
        Marker,
        Variable,
    }

    /// <summary>Splits a formula into runs of plain text and marked variables.</summary>
    /// <exception cref="FormatException">A marker is broken off.</exception>
    public static List<string> Tokenize(string text)
    {
        var tokens = new List<string>();
        var (reading, start) = (Reading.PlainText, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var next = reading switch
            {
                Reading.PlainText => text[i] == Marker[0] ? Reading.Marker : Reading.PlainText,
                Reading.Marker when !IsVariableCharacter(text[i]) => throw new FormatException("Invalid char " + text[i]),
                Reading.Marker => text[start..(i + 1)] == Marker ? Reading.Variable : Reading.Marker,
                _ => IsVariableCharacter(text[i]) ? Reading.Variable : Reading.PlainText,
            };
            if (i > 0 && (reading == Reading.PlainText) != (next == Reading.PlainText))
            {
                tokens.Add(text[start..i]);
                start = i;
            }
            reading = next;
        }
        tokens.Add(text[start..]);
        return tokens;
    }

    static bool IsVariableCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character is '[' or ']' or '_';
}
