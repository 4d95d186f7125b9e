/*
 * Checks the wrapped number types: how amounts print with a suffix, how they round, how limits and
 * overflow behave, that arithmetic allocates nothing, and that values survive a change of key.
 * Most tests build a wrapper from a plain number and compare what comes back. The table of
 * suffixes and the type-wide key are static state, so the order of calls matters where they are
 * changed.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Hollowmere.Params;

namespace Hollowmere.Tests.Params;

public class ScrambledNumberTests
{
    /// <summary>
    /// The suffix is chosen before rounding: 999.96 prints as 1000 and not 1k. One decimal at most
    /// is kept, and a negative amount that rounds to nothing loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.004, "0")]
    [InlineData(-0.004, "0")]
    [InlineData(0.06, "0.1")]
    [InlineData(999.96, "1000")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.2k")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(3e21, "3s")]
    [InlineData(2.5e66, "2.5Ce")]
    [InlineData(double.PositiveInfinity, "Infinity or NaN")]
    [InlineData(double.NaN, "Infinity or NaN")]
    public void Amounts_print_with_a_suffix_whatever_the_culture(double value, string text)
    {
        // This constructor gives a writable culture, so the separator can be replaced. The
        // expected texts still have a point, which shows that printing ignores the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(text, new SecuredDouble(value).ToShortString());
    }

    [Fact]
    public void A_format_item_chooses_the_digits_and_an_amount_beyond_the_table_is_written_out()
    {
        SecuredDouble gold = 1234.5678;
        // The format applies to the scaled number, 1.2345678, and the suffix follows. Without a
        // format all digits are kept.
        Assert.Equal("1.2345678k 1.23k", "{0} {0:0.00}".Fill(gold));
        Assert.Equal("1234.5678", gold.ToString(CultureInfo.InvariantCulture));
        Assert.Equal($"2{new string('0', 69)}(VeryBIG)", new SecuredDouble(2e69).ToShortString());
    }

    /// <summary>
    /// Table 1 goes over to powers of ten where table 0 uses letters: 2e14 is 200T, but 2e16 is
    /// written 2e16.
    /// </summary>
    [Theory]
    [InlineData(0, 2e12, "2T")]
    [InlineData(0, 2e15, "2aa")]
    [InlineData(0, 2e93, "2bb")]
    [InlineData(1, 2e14, "200T")]
    [InlineData(1, 2e16, "2e16")]
    [InlineData(1, 1.5e308, "1.5e308")]
    [InlineData(7, 2e15, "2q")]
    public void A_run_can_choose_other_suffixes(int table, double value, string text)
    {
        using var run = new TestHost();
        SecuredDouble.SetUnit(table);
        Assert.Equal(text, new SecuredDouble(value).ToShortString());
        // The last name in the second table, e313, is a power above the largest double, about
        // 1.8e308.
        Assert.Equal(("eu", "e313"), (Unit0.units[^1].name, Unit1.units[^1].name));
    }

    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(-0.5, 0)]
    [InlineData(-1.5, -2)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(2.6, 3)]
    public void Halves_round_to_even(float value, double rounded)
    {
        // Compared by bits because 0 and −0 count as equal otherwise: −0.5 must round to a plain
        // zero. The float check below compares values only.
        Assert.Equal(BitConverter.DoubleToInt64Bits(rounded), BitConverter.DoubleToInt64Bits(new SecuredDouble(value).Round()));
        Assert.Equal(rounded, new SecuredFloat(value).Round().Value);
    }

    [Fact]
    public void Reading_writing_and_arithmetic_make_no_garbage()
    {
        SecuredDouble gold = 1.5;
        SecuredFloat ratio = 0.5f;
        SecuredInt level = 1;
        SecuredLong count = 1;

        var garbage = Allocations.Of(() =>
        {
            // Gold about doubles on each pass until the clamp holds the first term at 1e9; from
            // then on it grows by that much.
            gold = SecuredDouble.Clamp((gold * 1.01 + 1).Round(), 0, 1e9) + SecuredDouble.Max(gold, ratio.Value);
            // 0.5 × 1.5 − 0.25 is 0.5 again, which rounds to the even 0, so the ratio is 0 after
            // the first pass and stays there.
            ratio = SecuredFloat.Min(ratio * 1.5f - 0.25f, 1).Round() / 2;
            level++;
            count = count * 3 / 2 - count + level;
        });

        Assert.Equal(0, garbage);
        // The level goes from 1 to 102 because the measured action ran 101 times.
        Assert.Equal((102, 0f), (level.Value, ratio.Value));
        Assert.True(gold > 1e9 && count > 102);
    }

    [Fact]
    public void Limits_and_overflow_follow_the_plain_numbers()
    {
        // When the limits are crossed the lower one wins. NaN passes through Clamp and Min, but
        // Max returns the other number.
        Assert.Equal(10, SecuredDouble.Clamp(5, 10, 1).Value);
        Assert.Equal(double.NaN, SecuredDouble.Clamp(double.NaN, 0, 1).Value);
        Assert.Equal((1, double.NaN), (SecuredDouble.Max(double.NaN, 1).Value, SecuredDouble.Min(double.NaN, 1).Value));
        // The threshold itself doesn't count as true; a value has to lie above it.
        Assert.False(new SecuredDouble(0.5).AsBool(0.5f));

        SecuredInt most = int.MaxValue;
        SecuredLong wide = most;
        // The long took its copy before the int was raised, so only the int wraps round.
        Assert.Equal((int.MinValue, int.MaxValue + 1L), ((++most).Value, (++wide).Value));
        Assert.Equal(-3, (new SecuredInt(-7) / 2).Value);
    }
}

/// <summary>
/// A change of the type-wide key leaves every number as it was but changes the bytes of every save made after it,
/// so these tests wait until no other game is running.
/// </summary>
[CollectionDefinition(nameof(TypeWideKeys), DisableParallelization = true)]
public sealed class TypeWideKeys;

[Collection(nameof(TypeWideKeys))]
public class ScrambledKeyTests
{
    [Fact]
    public void A_number_is_not_in_memory_as_it_is_and_survives_a_change_of_key()
    {
        using var run = new TestHost();
        SecuredDouble[] gold = [1500];
        SecuredInt level = 12;
        // The cast views the wrapper's own bytes as doubles, so the plain 1500 would show up if it
        // were stored as it is.
        Assert.DoesNotContain(1500, MemoryMarshal.Cast<SecuredDouble, double>(gold).ToArray());

        SecuredDouble.SetNewKey(SecuredDouble.RandomKey());
        // An array element is changed in place, whereas an element read from a List would be a
        // copy and the stored number would keep its key.
        gold[0].ApplyNewKey(7);
        level.ApplyNewKey(SecuredInt.RandomKey());

        Assert.Equal(new SecuredDouble(1500), gold[0]);
        Assert.True(new SecuredInt(level.ToSerializedString()) == 12);
        Assert.Equal(0, default(SecuredDouble).Value);
    }
}
