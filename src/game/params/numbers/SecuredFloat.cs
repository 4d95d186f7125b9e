/*
 * Keeps a float as its bit pattern XORed with a key stored beside it, and undoes that on each read
 * of Value. Operators unmask both sides, compute on plain floats and mask the result with the
 * shared key, so operands with different keys mix freely.
 */
using System.Globalization;

namespace Hollowmere.Params;

/// <summary>A float that never sits in memory as it is.</summary>
[Serializable]
public struct SecuredFloat(int key, float value) : IFormattable
{
    // Shared by all runs: every value carries its own key, so this one never changes a result.
    static int sharedKey = 0x5A17_C3E9;

    // Saves hold these two fields by name.
    readonly int key = key;
    /// <summary>
    /// XOR needs an integer, so the bits are masked and not the number. The same key restores the
    /// exact float.
    /// </summary>
    readonly int masked = BitConverter.SingleToInt32Bits(value) ^ key;

    public SecuredFloat(float value) : this(sharedKey, value) { }

    public readonly float Value => BitConverter.Int32BitsToSingle(masked ^ key);

    public static implicit operator SecuredFloat(float value) => new(value);

    public static implicit operator float(SecuredFloat number) => number.Value;

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => new(a.Value + b.Value);

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => new(a.Value - b.Value);

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => new(a.Value * b.Value);

    /// <summary>
    /// Follows float rules: a zero divisor gives an infinity or NaN and does not throw.
    /// </summary>
    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => new(a.Value / b.Value);

    public static bool operator >(SecuredFloat a, SecuredFloat b) => a.Value > b.Value;

    public static bool operator >=(SecuredFloat a, SecuredFloat b) => a.Value >= b.Value;

    public static bool operator <(SecuredFloat a, SecuredFloat b) => a.Value < b.Value;

    public static bool operator <=(SecuredFloat a, SecuredFloat b) => a.Value <= b.Value;

    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;

    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a > b ? b : a;

    /// <summary>
    /// The lower bound is tested first, so with min 10 and max 0 a value of 5 becomes 10. NaN fails
    /// both tests and passes through.
    /// </summary>
    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) =>
        value < min ? min : value > max ? max : value;

    /// <summary>
    /// Zero is ignored and keeps the current key. Existing values are not touched.
    /// </summary>
    public static void SetNewKey(int key) => sharedKey = key == 0 ? sharedKey : key;

    public static int RandomKey() => (int)Rng.NextLong();

    /// <summary>
    /// Value is decoded with the old key before the struct is replaced. Call it on a variable,
    /// since on a copy the new key is lost.
    /// </summary>
    public void ApplyNewKey(int key) => this = new(key, Value);

    public readonly SecuredFloat Floor() => MathF.Floor(Value);

    public readonly SecuredFloat Ceiling() => MathF.Ceiling(Value);

    /// <summary>
    /// Borrows the double's rounding: 2.5 becomes 2, 3.5 becomes 4.
    /// </summary>
    public readonly SecuredFloat Round() => new SecuredDouble(Value).Round().AsFloat();

    public readonly SecuredFloat Pow(float p) => MathF.Pow(Value, p);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    /// <summary>
    /// Without a provider the invariant culture applies, so the decimal separator does not depend
    /// on the machine.
    /// </summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        Value.ToString(format, formatProvider ?? CultureInfo.InvariantCulture);
}
