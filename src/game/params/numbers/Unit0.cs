using Unit = Hollowmere.Params.SecuredDouble.Unit;

namespace Hollowmere.Params;

/// <summary>The suffixes K, M, B and T, followed by pairs of letters from aa on.</summary>
public static class Unit0
{
    const int Rows = 120;

    public static readonly Unit[] units = Magnitude.Groups(Magnitude.FirstSigns.Concat(LetterPairs()).Take(Rows));
    public static readonly Unit Infinity = Magnitude.Infinity;
    public static readonly Unit Zero = Magnitude.Zero;

    public static Unit Find(double value) => Magnitude.FindGroup(units, value);

    static IEnumerable<string> LetterPairs()
    {
        for (var first = 'a'; first <= 'z'; first++)
        {
            for (var second = first; second <= 'z'; second++)
                yield return $"{first}{second}";
        }
    }
}
