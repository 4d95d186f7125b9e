/*
 * Builds the number groups from the suffix list through Magnitude and looks up the group of a
 * value among them.
 */
using Unit = Hollowmere.Params.SecuredDouble.Unit;

namespace Hollowmere.Params;

/// <summary>The suffixes that the game shows, from k to Ce.</summary>
public static class Unit2
{
    public static readonly string[] Signs =
    [
        "", "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n", "d", "u",
        "Du", "Tr", "Qu", "Qi", "Sx", "Sp", "Oc", "No", "Vi", "Ce",
    ];

    /// <summary>
    /// Static fields initialise from top to bottom, so Signs must stay above.
    /// </summary>
    public static readonly Unit[] units = Magnitude.Groups(Signs);
    public static readonly Unit Infinity = Magnitude.Infinity;
    public static readonly Unit Zero = Magnitude.Zero;

    public static Unit Find(double value) => Magnitude.FindGroup(units, value);
}
