/*
 * Finds a suffix by groups of three digits below e15, and by single exponents from there on.
 */
using Unit = Hollowmere.Params.SecuredDouble.Unit;

namespace Hollowmere.Params;

/// <summary>The suffixes K, M, B and T, followed by one for every exponent from e15 on.</summary>
public static class Unit1
{
    const int FirstExponent = 15;
    /// <summary>
    /// Lies beyond the largest exponent of a double, 308.
    /// </summary>
    const int LastExponent = 313;

    public static readonly Unit[] units =
    [
        .. Magnitude.Groups(Magnitude.FirstSigns),
        .. Enumerable.Range(FirstExponent, LastExponent - FirstExponent + 1).Select(e => new Unit(e, "e{0}".Fill(e))),
    ];

    public static readonly Unit Infinity = Magnitude.Infinity;
    public static readonly Unit Zero = Magnitude.Zero;

    public static Unit Find(double value)
    {
        var exponent = Magnitude.ExponentOf(value);
        // The group rows come first, so 2.5e17 takes row 17 - 15 + 5 = 7, which is e17.
        return exponent < FirstExponent
            ? Magnitude.FindGroup(units, value)
            : Magnitude.Row(units, exponent - FirstExponent + Magnitude.FirstSigns.Length);
    }
}
