using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Hollowmere.Params;

/// <summary>A double that never sits in memory as it is, and that prints with a magnitude suffix (1.5k, 12.3m).</summary>
[Serializable]
[SuppressMessage("Usage", "CA2231", Justification = "Exact equality of doubles is rarely meant, so callers spell out Value.")]
public struct SecuredDouble(long key, double value) : IEquatable<SecuredDouble>, IFormattable
{
    const string ShortPattern = "0.#";
    const string GeneralPattern = "G15";

    // Shared by all runs: every value carries its own key, so changing this one never changes a number, only the bytes
    // that later saves hold.
    static long sharedKey = 0x2F6B_91D4_5C38_A7E1;

    // Saves hold these two fields by name.
    readonly long key = key;
    readonly long masked = BitConverter.DoubleToInt64Bits(value) ^ key;

    public SecuredDouble(double value) : this(sharedKey, value) { }

    public readonly double Value => BitConverter.Int64BitsToDouble(masked ^ key);

    public static implicit operator SecuredDouble(double value) => new(value);

    public static implicit operator double(SecuredDouble number) => number.Value;

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => new(a.Value + b.Value);

    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => new(a.Value - b.Value);

    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => new(a.Value * b.Value);

    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => new(a.Value / b.Value);

    public static bool operator >(SecuredDouble a, SecuredDouble b) => a.Value > b.Value;

    public static bool operator >=(SecuredDouble a, SecuredDouble b) => a.Value >= b.Value;

    public static bool operator <(SecuredDouble a, SecuredDouble b) => a.Value < b.Value;

    public static bool operator <=(SecuredDouble a, SecuredDouble b) => a.Value <= b.Value;

    /// <summary>Chooses the suffixes for this run: 0 for K, M, B, T, aa, ab; 1 for exponents; else the usual ones.</summary>
    public static void SetUnit(int u) => Host.State<Notation>().Find = u switch
    {
        0 => Unit0.Find,
        1 => Unit1.Find,
        _ => Unit2.Find,
    };

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a > b ? a : b;

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => a > b ? b : a;

    public static SecuredDouble Clamp(SecuredDouble value, SecuredDouble min, SecuredDouble max) =>
        value < min ? min : value > max ? max : value;

    public static void SetNewKey(long key) => sharedKey = key == 0 ? sharedKey : key;

    public static long RandomKey() => Rng.NextLong();

    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly SecuredDouble Floor() => Math.Floor(Value);

    public readonly SecuredDouble Ceiling() => Math.Ceiling(Value);

    public readonly SecuredDouble Ceil() => Ceiling();

    /// <summary>Halves go to the even neighbour. Adding zero turns a negative zero into a plain one.</summary>
    public readonly SecuredDouble Round() => Math.Round(Value, MidpointRounding.ToEven) + 0.0;

    public readonly SecuredDouble Pow(double p) => Math.Pow(Value, p);

    public readonly float AsFloat() => (float)Value;

    public readonly int AsInt() => (int)Value;

    public readonly bool AsBool(float eps) => Value > eps;

    public readonly Unit FindUnit() => Host.FindState<Notation>()?.Find(Value) ?? Unit2.Find(Value);

    public readonly bool Equals(SecuredDouble other) => Value.Equals(other.Value);

    public override readonly bool Equals(object? obj) => obj is SecuredDouble other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToShortString();

    /// <summary>The text that the player sees: one decimal at most, then the suffix.</summary>
    public readonly string ToShortString() => ToString(ShortPattern, null);

    public readonly string ToString(string? format) => ToString(format, null);

    /// <summary>The plain number, without a suffix.</summary>
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider ?? CultureInfo.InvariantCulture);

    /// <summary>Serves format items. One without a pattern prints every digit (1.2345678k), so labels want "{0:0.#}".</summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        ToString(FindUnit(), format, formatProvider);

    public readonly string ToString(Unit unit, string? format, IFormatProvider? provider = null)
    {
        if (!double.IsFinite(Value))
            return "Infinity or NaN";
        var pattern = string.IsNullOrEmpty(format) ? GeneralPattern : format;
        var digits = (Value / Math.Pow(10, unit.exponent)).ToString(pattern, provider ?? CultureInfo.InvariantCulture);
        return (digits == "-0" ? "0" : digits) + unit.name;
    }

    /// <summary>A suffix and the power of ten that it stands for.</summary>
    public readonly record struct Unit(int exponent, string name);

    sealed class Notation
    {
        public Func<double, Unit> Find = Unit2.Find;
    }
}
