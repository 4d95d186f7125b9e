/*
 * Exercises the nodes of the parameter graph: leaves that hold a number, and evaluators that work
 * out theirs from operands and pass announcements upward. Tests wire a few nodes by hand, write to
 * a leaf and read the node at the top. The recurring question is when a reader notices a change: a
 * write is announced, while exchanging an operand or a source is not always. Only the misuse test
 * starts a host, because it reads the log.
 */
using Hollowmere.Params;

namespace Hollowmere.Tests.Params;

public class ParameterNodeTests
{
    [Fact]
    public void Evaluators_follow_their_operands_as_they_come_change_and_go()
    {
        Parameter half = new("half", 0.5), three = new("three", 3);
        AbstractEvaluator[] all =
            [new SumEvaluator(), new ProductEvaluator(), new AdaptProductEvaluator(), new OneSumEvaluator()];
        double[] Values() => [.. all.Select(evaluator => evaluator.Value.Value)];
        Assert.Equal([0, 1, 1, 1], Values());

        // With 0.5 and 3 the sum is 3.5, the product 1.5 and the one-sum 1 + 0.5 + 3 = 4.5. The
        // adapting product adds what exceeds 1: 3 at first, then 1 + 0.5 + 2 = 3.5 once half
        // becomes 1.5.
        Array.ForEach(all, evaluator => evaluator.AddParameter(half));
        Array.ForEach(all, evaluator => evaluator.AddParameter(three));
        Assert.Equal([3.5, 1.5, 3, 4.5], Values());
        half.Value = 1.5;
        Assert.Equal([4.5, 4.5, 3.5, 5.5], Values());

        Array.ForEach(all, evaluator => evaluator.RemoveParameter(three));
        Assert.Equal([1.5, 1.5, 1.5, 2.5], Values());
        // The one-sum reads 1 before its first operand but 0 after this call, so its two empty
        // states differ.
        Array.ForEach(all, evaluator => evaluator.RemoveAllParameters());
        Assert.Equal([0, 1, 1, 0], Values());
    }

    [Fact]
    public void Every_write_is_announced_up_the_graph_but_not_from_a_replaced_operand()
    {
        Parameter first = new("first", 6), second = new("second", 8);
        var sum = new SumEvaluator("sum");
        var ratio = new DivEvaluator("ratio", first, new Parameter("two", 2));
        sum.AddParameter(ratio);
        var heard = new List<IParameter>();
        sum.Changed += heard.Add;

        // Writing the value already held is announced too, hence two entries. Replacing the
        // operand adds none, and the detached first no longer reaches the sum, which still reads 8
        // / 2 = 4.
        first.Value = 6;
        first.Value = 6;
        ratio.A = second;
        first.Value = 0;

        Assert.Equal([sum, sum], heard);
        Assert.Equal(4, sum.Value.Value);
    }

    [Fact]
    public void A_bridge_takes_a_new_source_silently()
    {
        var bridge = new BridgeParameter("bridge", null, 7);
        var sum = new SumEvaluator();
        sum.AddParameter(bridge);
        Assert.Equal(7, sum.Value.Value);

        var source = new Parameter("source", 2);
        // The bridge itself reads 2 at once, but the sum keeps its earlier 7 until the new source
        // announces a write.
        bridge.Source = source;
        Assert.Equal((2, 7), (bridge.Value.Value, sum.Value.Value));

        source.Value = 3;
        Assert.Equal(3, sum.Value.Value);
        Assert.Throws<NotImplementedException>(() => bridge.Value = 1);
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        using var run = new TestHost();
        var constant = new ConstantParameter("two", 2);
        var sum = new SumEvaluator("sum");

        sum.AddParameter(constant);
        // The refused duplicate must not count twice: the sum stays 2, not 4.
        sum.AddParameter(constant);
        constant.Value = 5;
        sum.Value = 5;

        Assert.Equal(2, sum.Value.Value);
        Assert.Equal(
            [
                "[sum (SumEvaluator)] already contains two (ConstantParameter)",
                "Cannot change value of ConstantParameter",
                "Setting value for Evaluator is not allowed",
            ],
            run.Log.Errors);
    }

    [Fact]
    public void A_link_copies_only_while_it_is_released()
    {
        Parameter bonus = new("bonus", 2), multiplier = new("multiplier", 1);
        var link = new ParameterValue(bonus, multiplier);
        // Releasing twice is harmless: the target follows as after one release.
        link.Release();
        link.Release();
        bonus.Value = 3;
        Assert.Equal(3, multiplier.Value.Value);

        // Blocking writes the given 1 over the copied 3 and stops later copies, so the 4 never
        // arrives.
        link.Block(1);
        bonus.Value = 4;
        Assert.Equal(1, multiplier.Value.Value);
    }
}
