/*
 * Pins down the conventions of the maths types: how rotations turn, how curves ease, and how
 * damping depends on time.
 */
namespace Hollowmere.Tests.Platform;

public class MathsTests
{
    [Fact]
    public void Rotations_are_left_handed_and_read_back_as_their_angles()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(new Vector3(20, -130, 75), Quaternion.Euler(20, 230, 75).Angles, 0.01f);
        Near.Equal(new Vector3(1, 2, -3).Normalized, Quaternion.Looking(new Vector3(1, 2, -3)) * Vector3.Forward);
    }

    /// <summary>
    /// Outside its keys the curve holds the end values. Halfway, the slope of 2 at the end pulls it
    /// from 0.5 down to 0.25.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5, 0.25)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    public void A_curve_follows_its_keys_and_slopes(float time, float expected) =>
        Assert.Equal(expected, new Curve(new Curve.Key(0, 0), new Curve.Key(1, 1, Slope: 2)).Evaluate(time), 4);

    [Fact]
    public void Damping_takes_the_same_path_at_any_frame_rate()
    {
        Assert.Equal(After(frames: 9), After(frames: 144), 3);
        Assert.InRange(After(frames: 1), 5, 10);

        // Splits the same 0.3 s into the given number of frames.
        static float After(int frames)
        {
            var (value, velocity) = (0f, 0f);
            for (var i = 0; i < frames; i++)
                value = Blend.Damp(value, 10, ref velocity, 0.3f, 0.3f / frames);
            return value;
        }
    }
}
