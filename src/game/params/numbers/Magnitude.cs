/*
 * Finds the suffix for a number by dividing its decimal exponent by three and using the result as
 * a table row.
 */
using Unit = Hollowmere.Params.SecuredDouble.Unit;

namespace Hollowmere.Params;

/// <summary>What the suffix tables share: one row for every three digits.</summary>
static class Magnitude
{
    public const int DigitsPerGroup = 3;

    public static readonly Unit Zero = new(0, "");
    public static readonly Unit Infinity = new(0, "(VeryBIG)");
    public static readonly string[] FirstSigns = ["", "K", "M", "B", "T"];

    /// <summary>Zero gives the most negative long.</summary>
    public static long ExponentOf(double value) => (long)Math.Floor(Math.Log10(Math.Abs(value)));

    public static Unit[] Groups(IEnumerable<string> signs) =>
        [.. signs.Select((sign, row) => new Unit(row * DigitsPerGroup, sign))];

    /// <summary>
    /// 12345 has exponent 4, and 4 / 3 gives row 1, K. Division truncates towards zero, so 0.05
    /// with exponent -2 still lands on row 0.
    /// </summary>
    public static Unit FindGroup(Unit[] units, double value) => Row(units, ExponentOf(value) / DigitsPerGroup);

    public static Unit Row(Unit[] units, long row) => row < 0 ? Zero : row < units.Length ? units[row] : Infinity;
}
