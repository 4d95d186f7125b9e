/*
 * Keeps an int XORed with a key stored beside it, and undoes that on each read of Value. Operators
 * work on the plain ints and mask the result with the shared key. The text form carries both the
 * key and the masked number, so it can be read back whatever the shared key is by then.
 */
using System.Globalization;

namespace Hollowmere.Params;

/// <summary>An int that never sits in memory as it is.</summary>
[Serializable]
public struct SecuredInt(int key, int value) : IEquatable<SecuredInt>, IFormattable
{
    /// <summary>
    /// Cannot occur inside either part, as both are plain integers.
    /// </summary>
    const char Separator = ':';

    // Shared by all runs: every value carries its own key, so this one never changes a result.
    static int sharedKey = 0x3D84_6B52;

    // Saves hold these two fields by name.
    readonly int key = key;
    /// <summary>
    /// With key 5, the value 3 is held as 3 ^ 5 = 6, and 6 ^ 5 gives 3 again.
    /// </summary>
    readonly int masked = value ^ key;

    public SecuredInt(int value) : this(sharedKey, value) { }

    /// <summary>Reads what <see cref="ToSerializedString"/> wrote.</summary>
    public SecuredInt(string serialized) : this(0, 0)
    {
        // Exactly two parts are accepted: "5:6" passes, while "5" and "5:6:7" throw.
        if (serialized.Split(Separator) is not [var keyText, var maskedText])
            throw new FormatException($"\"{serialized}\" is not a serialized {nameof(SecuredInt)}.");
        // The key comes from the text and replaces the 0 set by the chained constructor. Text that
        // is no int makes Parse throw.
        key = int.Parse(keyText, CultureInfo.InvariantCulture);
        // Stored as read, because the text already holds the masked number.
        masked = int.Parse(maskedText, CultureInfo.InvariantCulture);
    }

    public readonly int Value => masked ^ key;

    public static implicit operator SecuredInt(int value) => new(value);

    public static implicit operator int(SecuredInt number) => number.Value;

    /// <summary>
    /// Overflow follows plain int arithmetic: in an unchecked context int.MaxValue + 1 wraps to
    /// int.MinValue.
    /// </summary>
    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(a.Value + b.Value);

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(a.Value - b.Value);

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(a.Value * b.Value);

    /// <summary>
    /// Drops the fraction, so 7 / 2 is 3 and -7 / 2 is -3. A zero divisor throws.
    /// </summary>
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new(a.Value / b.Value);

    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;

    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;

    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;

    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;

    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;

    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public static SecuredInt operator ++(SecuredInt number) => new(number.Value + 1);

    public static SecuredInt operator --(SecuredInt number) => new(number.Value - 1);

    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a > b ? a : b;

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a > b ? b : a;

    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value < min ? min : value > max ? max : value;

    public static void SetNewKey(int key) => sharedKey = key == 0 ? sharedKey : key;

    /// <summary>
    /// The cast keeps the low 32 bits of the random long in an unchecked context.
    /// </summary>
    public static int RandomKey() => (int)Rng.NextLong();

    public void ApplyNewKey(int key) => this = new(key, Value);

    /// <summary>
    /// Compares decoded numbers, so equal values under different keys are equal. GetHashCode hashes
    /// the same number to agree with this.
    /// </summary>
    public readonly bool Equals(SecuredInt other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SecuredInt other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    /// <summary>
    /// Key 5 and value 3 give "5:6". The order must match the string constructor.
    /// </summary>
    public readonly string ToSerializedString() => "{0}{1}{2}".Fill(key, Separator, masked);

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        Value.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}
