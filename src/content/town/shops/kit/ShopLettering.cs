namespace Hollowmere.Content;

/// <summary>Sign-writer's capitals, made of a few straight strokes so that they are part of the building.</summary>
static class ShopLettering
{
    const float LetterWidth = 0.62f;
    const float Gap = 0.36f;
    const float Weight = 0.22f;

    /// <summary>Each line is a run of points, and each point is two digits: x from 0 to 4, then y from 0 to 6.</summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['A'] = "002640 1232",
        ['B'] = "000636453342413000 0333",
        ['C'] = "461605011040",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['R'] = "00063645443303 2340",
        ['S'] = "4616050442413000",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    /// <summary>For letters one unit high.</summary>
    public static float WidthOf(string word) => word.Length * (LetterWidth + Gap) - Gap;

    public static void Word(this Model m, string word, Color color, Vector3 foot, float height)
    {
        using var place = m.At(foot.X, foot.Y, foot.Z, scale: height);
        for (var i = 0; i < word.Length; i++)
        {
            using var letter = m.At(i * (LetterWidth + Gap) - WidthOf(word) / 2, 0, 0);
            foreach (var line in Strokes[word[i]].Split(' '))
            {
                for (var at = 2; at < line.Length; at += 2)
                    m.Stroke(color, Point(line, at - 2), Point(line, at), Weight);
            }
        }
    }

    static Vector3 Point(string line, int at) => new((line[at] - '0') / 4f * LetterWidth, (line[at + 1] - '0') / 6f, 0);
}
