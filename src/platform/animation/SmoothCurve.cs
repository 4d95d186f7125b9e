namespace Hollowmere.Platform;

/// <summary>Finds slopes for bare keys, so that a curve flows through them and turns round exactly at its extremes.</summary>
static class SmoothCurve
{
    public static Curve Through((float Time, float Value)[] keys, float? period)
    {
        if (period is { } length)
            keys = Wrapped(keys, length);
        var smooth = new Curve.Key[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var (before, after) = (SlopeAfter(i - 1), SlopeAfter(i));
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            smooth[i] = new Curve.Key(keys[i].Time, keys[i].Value, slope);
        }
        return new Curve(smooth);

        float SlopeAfter(int i)
        {
            if (i >= 0 && i < keys.Length - 1)
                return (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            return period is null ? 0 : SlopeAfter(i < 0 ? keys.Length - 2 : 0);
        }
    }

    // Keys on both ends of a loop are taken as they are, which lets a part spin from 0 to 360.
    static (float Time, float Value)[] Wrapped((float Time, float Value)[] keys, float period) =>
        keys[^1].Time - keys[0].Time >= period
            ? keys
            : [.. new[] { -period, 0, period }.SelectMany(shift => keys.Select(key => (key.Time + shift, key.Value)))];
}
