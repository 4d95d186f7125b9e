/*
 * Converts values either boxed, through Convert, or through the generic To methods, which Conduit
 * calls directly so that numbers and flags need no box. Numbers are taken by value where Numeric
 * knows the type, and parsed from text otherwise. What yields no usable number becomes
 * defaultValue.
 */
using System.Globalization;

namespace Hollowmere.Params;

/// <summary>Turns a bound value into what its target takes.</summary>
public sealed class DataConverter(DataConverter.Type type = DataConverter.Type.None, string format = "{0}")
{
    public Type type = type;
    public string format = format;

    /// <summary>Stands in for a value that is not a number of the wanted kind.</summary>
    public double defaultValue;

    public enum Type
    {
        None = 0,
        String = 1,
        Int = 2,
        Long = 3,
        Float = 4,
        Double = 5,
        Bool = 6,
        NotBool = 7,
        LowerCaseString = 8,
        UpperCaseString = 9,
        CapitalizedString = 10,
    }

    public object? Convert(object? data) => Convert(data, type);

    public object? Convert(object? data, Type type) => type switch
    {
        Type.String or Type.CapitalizedString => format.Fill(data),
        Type.LowerCaseString => format.Fill(data).ToLowerInvariant(),
        Type.UpperCaseString => format.Fill(data).ToUpperInvariant(),
        Type.Int => ToInt(data),
        Type.Long => ToLong(data),
        Type.Float => (float)ToDouble(data),
        Type.Double => ToDouble(data),
        Type.Bool => ToBool(data),
        Type.NotBool => !ToBool(data),
        _ => data,
    };

    public DataConverter Clone() => new(type, format) { defaultValue = defaultValue };

    // Numbers go by value: through its text, 1500 gold would be "1.5k" and fail to parse.
    internal double ToDouble<T>(T data) =>
        Numeric.Of(data) ?? (double.TryParse(TextOf(data), CultureInfo.InvariantCulture, out var number) ? number : defaultValue);

    internal long ToLong<T>(T data) => Whole(data) ?? (long)defaultValue;

    /// <summary>
    /// A whole number outside the int range is replaced, not wrapped: 3000000000 gives
    /// defaultValue, as does null, whose text is empty.
    /// </summary>
    internal int ToInt<T>(T data) =>
        Whole(data) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : (int)defaultValue;

    internal bool ToBool<T>(T data)
    {
        if (Numeric.As<T, bool>(data) is { } flag)
            return flag;
        if (Numeric.Of(data) is { } number)
            return number != 0;
        // Text counts by its number, so "2" is true and "0" false, while "abc" follows
        // defaultValue. Other references are true unless null, and remaining structs are true.
        return typeof(T).IsValueType || (data is string ? ToInt(data) != 0 : data is not null);
    }

    static long? Whole<T>(T data)
    {
        // Whole types come first because a detour through double would lose digits of a long
        // beyond 2^53.
        if (Numeric.WholeOf(data) is { } whole)
            return whole;
        // Fractions are refused, not rounded: 2.0 gives 2, but 2.5 gives null and so the caller's
        // default. The bound keeps the cast from overflowing.
        if (Numeric.Of(data) is { } number)
            return double.IsInteger(number) && Math.Abs(number) < long.MaxValue ? (long)number : null;
        return long.TryParse(TextOf(data), CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
    }

    static string TextOf(object? data) => data is null or string ? (string?)data ?? "" : "{0}".Fill(data);
}
