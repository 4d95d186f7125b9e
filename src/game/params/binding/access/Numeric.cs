using System.Runtime.CompilerServices;

namespace Hollowmere.Params;

/// <summary>Finds the number in a value of any of the plain or scrambled number types, without boxing it.</summary>
static class Numeric
{
    public static double? Of<T>(T value) =>
        As<T, float>(value) ?? As<T, double>(value) ?? As<T, SecuredDouble>(value)?.Value
        ?? As<T, SecuredFloat>(value)?.Value ?? (double?)WholeOf(value);

    public static long? WholeOf<T>(T value) =>
        As<T, int>(value) ?? As<T, long>(value) ?? As<T, SecuredInt>(value)?.Value ?? As<T, SecuredLong>(value)?.Value;

    // A type pattern would box a struct until the method has been optimised.
    public static TWanted? As<T, TWanted>(T value) where TWanted : struct
    {
        if (typeof(T) == typeof(TWanted))
            return Unsafe.As<T, TWanted>(ref value);
        return !typeof(T).IsValueType && value is TWanted unboxed ? unboxed : null;
    }
}
