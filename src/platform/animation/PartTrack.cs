/*
 * Keeps one optional curve per channel and bakes them on first use into evenly spaced poses, which
 * At blends by phase. With copies the curves but not the baked table, so the copy bakes its own.
 */
namespace Hollowmere.Platform;

/// <summary>What one clip does with one part. It is sampled on first use, so playing needs no search and no sines.</summary>
sealed class PartTrack(string part, float length)
{
    const int SamplesPerSecond = 60;

    readonly Curve?[] curves = new Curve?[(int)PartChannel.ScaleZ + 1];

    public string Part => part;

    // Threads that race here bake the same table.
    PartPose[] Samples => field ??= Bake();

    public PartTrack With(PartChannel channel, Curve curve)
    {
        var copy = new PartTrack(part, length);
        curves.CopyTo(copy.curves, 0);
        copy.curves[(int)channel] = curve;
        return copy;
    }

    public PartPose At(float phase)
    {
        var samples = Samples;
        var place = phase * (samples.Length - 1);
        // Phase 1 lands on the last sample, so the index stops one short and the blend weight
        // becomes 1 instead of reading past the end.
        var index = Math.Min((int)place, samples.Length - 2);
        return PartPose.Mix(samples[index], samples[index + 1], place - index);
    }

    PartPose[] Bake()
    {
        // A 0.5 s clip gives 31 samples. Any positive length gives at least two, which At needs
        // for its pair.
        var samples = new PartPose[(int)MathF.Ceiling(length * SamplesPerSecond) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = length * i / (samples.Length - 1);
            var rotation = Quaternion.Euler(Read(PartChannel.Pitch, time, 0));
            samples[i] = new PartPose(Read(PartChannel.MoveX, time, 0), rotation, Read(PartChannel.ScaleX, time, 1));
        }
        return samples;
    }

    Vector3 Read(PartChannel first, float time, float unkeyed) => new(
        curves[(int)first]?.Evaluate(time) ?? unkeyed,
        curves[(int)first + 1]?.Evaluate(time) ?? unkeyed,
        curves[(int)first + 2]?.Evaluate(time) ?? unkeyed);
}
