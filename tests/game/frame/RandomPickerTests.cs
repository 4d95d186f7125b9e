/*
 * Tests the random pickers and the list's Pop. Random results are checked by what must hold for
 * any draw, such as the set of indexes, or by counts over many draws with room for chance.
 */
using zaph;

namespace Hollowmere.Tests.Frame;

public sealed class RandomPickerTests : IDisposable
{
    readonly TestHost run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_sequence_hands_out_each_index_once_until_it_is_reset()
    {
        var sequence = new SequenceRandom(3);
        Assert.Equal([0, 1, 2], Drain().Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => sequence.RandomPop());

        // Zero keeps the earlier length, so three indexes come out again; a positive number sets a
        // new length.
        sequence.Reset(0);
        Assert.Equal(3, Drain().Count);
        sequence.Reset(20);
        var shuffled = Drain();
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        // With 20 indexes a fair shuffle comes out sorted once in 20! times, so chance will not
        // fail this check.
        Assert.NotEqual(shuffled.Order(), shuffled);

        List<int> Drain()
        {
            List<int> popped = [];
            while (sequence.IsReady)
                popped.Add(sequence.RandomPop());
            return popped;
        }
    }

    [Fact]
    public void Weights_set_the_odds_and_without_any_weight_a_draw_fails()
    {
        Func<int>[] draws = [new WeightsIntRandom([1, 0, 3]).Random, new WeightsFloatRandom([0.1f, 0, 0.3f]).Random];
        foreach (var draw in draws)
        {
            var counts = Enumerable.Range(0, 4000).CountBy(_ => draw()).ToDictionary();

            Assert.Equal([0, 2], counts.Keys.Order());
            // Index 2 holds 3 of the 4 parts of the weight, so 3000 of 4000 draws are expected.
            // The standard deviation is about 27, which puts the limits more than three deviations
            // away. Index 1 has no weight and must not come up.
            Assert.InRange(counts[2], 2900, 3100);
        }
        Assert.Throws<InvalidOperationException>(() => new WeightsIntRandom([0, 0]).Random());
        Assert.Throws<InvalidOperationException>(() => new WeightsFloatRandom([0, 0]).Random());
    }

    [Fact]
    public void Pop_takes_from_the_front_and_gives_null_at_the_end()
    {
        List<string> list = ["a", "b"];

        // Tuple items are evaluated from left to right, so the third Pop meets an empty list.
        Assert.Equal(("a", "b", null), (list.Pop(), list.Pop(), list.Pop()));
    }
}
