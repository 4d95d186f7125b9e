namespace Hollowmere.Content;

/// <summary>
/// Reads music written one word to a step: <c>F#4</c> or <c>Bb3</c> is a note, <c>C4+E4</c> a chord, <c>-</c> holds,
/// <c>.</c> rests, and <c>|</c> is a bar line, which takes no time.
/// </summary>
static class Notation
{
    const int StepsPerBar = 8;
    const string Semitones = "C D EF G A B";
    const float MiddleCHertz = 261.6256f;

    public static IEnumerable<Note> Read(string text)
    {
        var steps = Steps(text);
        for (var step = 0; step < steps.Count; step++)
        {
            if (steps[step] is "." or "-")
                continue;
            var length = 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in steps[step].Split('+'))
                yield return new Note(Hertz(name), step, length);
        }
    }

    /// <summary>Writes one bar of <paramref name="rhythm"/> for each chord, with the chord in place of every <c>x</c>.</summary>
    public static string Strum(string rhythm, IEnumerable<string> chords) =>
        string.Concat(chords.Select(chord => rhythm.Replace("x", chord, StringComparison.Ordinal) + " | "));

    static List<string> Steps(string text)
    {
        List<string> steps = [];
        foreach (var word in text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word != "|")
                steps.Add(word);
            else if (steps.Count % StepsPerBar != 0)
                throw new FormatException($"The bar line after step {steps.Count} is out of place in: {text}");
        }
        return steps;
    }

    static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note.");
        var semitone = Semitones.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return MiddleCHertz * MathF.Pow(2, name[^1] - '4' + semitone / 12f);
    }
}
