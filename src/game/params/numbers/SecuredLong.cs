/*
 * Keeps a long XORed with a key stored beside it, and undoes that on each read of Value.
 * Arithmetic, comparison, hashing and formatting all go through Value, so the key never shows in a
 * result. Results of operators and conversions are masked with the shared key of the moment, not
 * with an operand's key.
 */
using System.Globalization;

namespace Hollowmere.Params;

/// <summary>A long that never sits in memory as it is.</summary>
[Serializable]
public struct SecuredLong(long key, long value) : IEquatable<SecuredLong>, IFormattable
{
    // Shared by all runs: every value carries its own key, so this one never changes a result.
    static long sharedKey = 0x64C9_0E7B_B215_3F8D;

    // Saves hold these two fields by name.
    readonly long key = key;
    /// <summary>
    /// XOR is its own inverse, so applying the same key again in Value restores each bit, the sign
    /// included.
    /// </summary>
    readonly long masked = value ^ key;

    public SecuredLong(long value) : this(sharedKey, value) { }

    public readonly long Value => masked ^ key;

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator long(SecuredLong number) => number.Value;

    public static implicit operator SecuredLong(int value) => new(value);

    /// <summary>
    /// Decodes with the int's own key and masks again with the long's shared key. Widening loses
    /// nothing.
    /// </summary>
    public static implicit operator SecuredLong(SecuredInt number) => new(number.Value);

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(a.Value + b.Value);

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(a.Value - b.Value);

    /// <summary>
    /// Wraps on overflow in an unchecked context, as plain long arithmetic does.
    /// </summary>
    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(a.Value * b.Value);

    /// <summary>
    /// Truncates towards zero, so -7 / 2 is -3. A zero divisor throws.
    /// </summary>
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new(a.Value / b.Value);

    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;

    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;

    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;

    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;

    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;

    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    /// <summary>
    /// Builds a new value, so the incremented variable also moves to the current shared key.
    /// </summary>
    public static SecuredLong operator ++(SecuredLong number) => new(number.Value + 1);

    public static SecuredLong operator --(SecuredLong number) => new(number.Value - 1);

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a > b ? a : b;

    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a > b ? b : a;

    /// <summary>
    /// Both bounds are inclusive. If min exceeds max, a value below min still becomes min, because
    /// that test comes first.
    /// </summary>
    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value < min ? min : value > max ? max : value;

    /// <summary>
    /// Affects only values built afterwards. Zero leaves the key as it was.
    /// </summary>
    public static void SetNewKey(long key) => sharedKey = key == 0 ? sharedKey : key;

    /// <summary>
    /// Changes the stored bits but not the number, so equality and hash stay the same.
    /// </summary>
    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly bool Equals(SecuredLong other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SecuredLong other && Equals(other);

    /// <summary>
    /// Must stay based on Value: equal numbers can have different stored fields.
    /// </summary>
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        Value.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}
