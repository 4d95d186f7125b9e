namespace Hollowmere.Platform;

/// <summary>A value over time: cubic pieces between keys in time order, and level beyond the first and the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>A straight line from (0, 0) to (<paramref name="duration"/>, 1).</summary>
    public static Curve Linear(float duration = 1) => new(new Key(0, 0, 1 / duration), new Key(duration, 1, 1 / duration));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var rest = 1 - t;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
        }
        return keys[^1].Value;
    }

    /// <summary>A point that the curve passes, and its slope there in value per second.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
