/*
 * Makes a damaged copy of a save file, drawing its choices from the caller's dice so that a seed
 * repeats them. Inflict either spoils raw bytes or hands the file to one of two falsifiers, which
 * parse it, change values and write it back. For binary saves Falsify works down through arrays
 * and records to plain values.
 */
using System.Text;
using System.Text.Json.Nodes;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Bench;

/// <summary>The ways in which a file goes bad: on the disk, or in the hands of someone with an editor.</summary>
static class Damage
{
    static readonly double[] Doubles =
        [double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1, 0, 1e-300, 2, 1e300, -1e300];
    static readonly int[] Ints = [int.MinValue, -1, 0, 5000, int.MaxValue];
    static readonly string[] Texts = ["", "NaN", "Infinity", "-1", "1e30", "-1e300", "2147483647", "-2147483648", "{0}"];

    /// <summary>Returns a name for what was done, and a damaged copy.</summary>
    public static (string Kind, byte[] Bytes) Inflict(byte[] sound, Random dice)
    {
        // The copy is needed because Saves gives the same cached arrays to each device with that
        // many conquests. The file must not be empty, as flipping and falsifying index into it.
        var (bytes, at) = (sound.ToArray(), dice.Next(sound.Length));
        var end = Math.Min(bytes.Length, at + dice.Next(1, 64));
        switch (dice.Next(10))
        {
            case 0:
                return ("truncated", bytes[..(dice.Next(20) == 0 ? 0 : at)]);
            case 1:
                // Cuts the range out or repeats it: of 10 bytes, with at 4 and end 7, it makes 7
                // or 13.
                return ("spliced", dice.Next(2) == 0 ? [.. bytes[..at], .. bytes[end..]] : [.. bytes[..end], .. bytes[at..]]);
            case 2:
                dice.GetItems<byte>([0, 0xFF, (byte)dice.Next(256)], bytes.AsSpan(at..end));
                return ("overwritten", bytes);
            // Three rolls in ten flip bits, and the four left over falsify.
            case < 6:
                for (var flips = dice.Next(1, 4); flips > 0; flips--)
                    bytes[dice.Next(bytes.Length)] ^= (byte)(1 << dice.Next(8));
                return ("flipped", bytes);

            // Blind damage seldom gets past the reader, and it is what gets past that does harm.
            default:
                return ("falsified", bytes[0] == '{' ? FalsifyPreferences(bytes, dice) : FalsifyRecords(bytes, dice));
        }
    }

    static byte[] FalsifyPreferences(byte[] bytes, Random dice)
    {
        var entries = JsonNode.Parse(bytes)!.AsObject();
        // Only the second string of one entry changes, so the file still parses.
        entries[dice.Next(entries.Count)]![1] = Pick(Texts, dice);
        return Encoding.UTF8.GetBytes(entries.ToJsonString());
    }

    static byte[] FalsifyRecords(byte[] bytes, Random dice)
    {
        var serializer = new BinarySerializer();
        var entries = (Dictionary<string, object?>)serializer.Deserialize(new MemoryStream(bytes))!;

        // By kind first, or the many boosters would draw most of the damage away from the one gold.
        var kinds = entries.Keys.GroupBy(key => entries[key]?.GetType()).Select(keys => keys.ToArray()).ToArray();
        for (var edits = dice.Next(1, 5); edits > 0; edits--)
        {
            var key = Pick(Pick(kinds, dice), dice);
            // One edit in eight may put a value of the wrong type under the key. The others keep
            // the type, but can pick the value that was there.
            entries[key] = dice.Next(8) == 0 ? Pick([null, "text", .. entries.Values], dice) : Falsify(entries[key], dice);
        }
        using var stream = new MemoryStream();
        serializer.Serialize(entries, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Null and types without a case come back unchanged, so an edit may have no effect.
    /// </summary>
    static object? Falsify(object? value, Random dice) => value switch
    {
        bool flag => !flag,
        int => Pick(Ints, dice),
        double => Pick(Doubles, dice),
        SecuredInt => new SecuredInt(Pick(Ints, dice)),
        SecuredDouble => new SecuredDouble(Pick(Doubles, dice)),
        Gangster.Data?[] defenders => defenders.Select(defender => (Gangster.Data?)Falsify(defender, dice)).ToArray(),
        AbstractPersistentData or Gangster.Data => FalsifyField(value, dice),
        _ => value,
    };

    /// <summary>
    /// Changes one public field in place, and goes deeper if that field holds a record itself. A
    /// type without public fields would make Pick throw.
    /// </summary>
    static object FalsifyField(object record, Random dice)
    {
        var field = Pick(record.GetType().GetFields(), dice);
        field.SetValue(record, Falsify(field.GetValue(record), dice));
        return record;
    }

    static T Pick<T>(T[] choices, Random dice) => choices[dice.Next(choices.Length)];
}
