/*
 * Covers the code that runs callbacks later: the main-thread queue, the Executor's delays, repeats
 * and waits, and the coroutine helpers. Tests schedule callbacks made by Note, advance the
 * TestHost, then compare the joined log with the expected names and times. xUnit builds a new
 * instance for each test, so the host and the log start fresh.
 */
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public sealed class TimedTaskTests : IDisposable
{
    /// <summary>
    /// Four frames a second puts frames 0.25 seconds apart, which the expected times below rely on.
    /// </summary>
    readonly TestHost run = new(new TestDevice { FrameRate = 4 });
    readonly List<string> calls = [];
    readonly Executor executor;

    public TimedTaskTests() => executor = run.Add(new Executor());

    string Calls => string.Join(", ", calls);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Queued_actions_run_one_a_frame_in_order_whichever_thread_queued_them()
    {
        run.Add(new MainThreadExecutor());
        var worker = new Thread(() =>
        {
            // The outer action takes the first frame, at 0.25, and only then queues "nested",
            // which lands behind "second". Hence 0.5 and 0.75.
            MainThreadExecutor.Instance.Queue(() => MainThreadExecutor.Instance.Queue(Note("nested")));
            MainThreadExecutor.Instance.Queue(Note("second"));
        });
        worker.Start();
        worker.Join();

        run.Run(2);

        Assert.Equal("second 0.5, nested 0.75", Calls);
    }

    [Fact]
    public void A_failing_queued_action_is_gone_and_the_next_one_runs()
    {
        var queue = run.Add(new MainThreadExecutor());
        queue.Queue(() => throw new InvalidOperationException());
        queue.Queue(Note("next"));

        // The exception leaves through the frame loop. The action must be off the queue by then,
        // or the next frame would throw again instead of logging "next".
        Assert.Throws<InvalidOperationException>(() => run.RunFrames());
        run.Run(1);

        Assert.Equal("next 0.5", Calls);
    }

    [Fact]
    public void Only_real_time_delays_end_while_game_time_stands_still()
    {
        GameTime.Scale = 0;
        executor.Delay(1, Note("game"));
        executor.Delay(1, Note("real"), isRealtime: true);
        // This delay also waits for game time, but ends one frame after executor.Delay does: 3.25
        // against 3.
        executor.StartRoutine(CoroutineUtils.Delay(1, Note("summed")));

        run.Run(2);
        GameTime.Scale = 1;
        run.Run(2);

        Assert.Equal("real 1, game 3, summed 3.25", Calls);
    }

    [Fact]
    public void A_repeat_for_a_duration_calls_at_both_of_its_ends()
    {
        // With duration 3 and period 1 there are four ticks, 0 to 3, and "done" follows one period
        // after the last.
        executor.ScheduleRepeat(Note("tick"), 3, 1, realtime: false, Note("done"));

        run.Run(6);

        Assert.Equal("tick 0, tick 1, tick 2, tick 3, done 4", Calls);
    }

    [Fact]
    public void Endless_repeats_go_on_until_they_are_stopped()
    {
        // ScheduleRepeat calls first at 0, RunLateUpdate only after a full period. When both fall
        // in one frame, the late one comes second although it was started first.
        Routine[] repeats =
            [executor.RunLateUpdate(Note("late"), 1), executor.ScheduleRepeat(period => Note($"every {period}:")(), 1)];

        run.Run(2);
        Array.ForEach(repeats, repeat => repeat.Stop());
        run.Run(2);

        Assert.Equal("every 1: 0, every 1: 1, late 1, every 1: 2, late 2", Calls);
    }

    [Fact]
    public void Waits_that_are_already_over_call_back_at_once()
    {
        executor.WaitUntil(() => true, Note("true"));
        executor.WaitForFrames(0, Note("no frames"));
        executor.WaitForFrames(2, Note("two frames"));
        executor.WaitUntil(() => GameTime.Now >= 1, Note("later"));

        run.Run(2);

        Assert.Equal("true 0, no frames 0, two frames 0.5, later 1", Calls);
    }

    /// <summary>
    /// The run starts at 0.25. For 0.6 seconds the next frames give 0.25/0.6 = 0.42 and 0.5/0.6 =
    /// 0.83; at 1 the time is over, so only "done" is logged. A zero duration reports 1 and
    /// completes without waiting for a frame.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "0.00, 0.42, 0.83, done 1")]
    [InlineData(0, "1.00, done 0.25")]
    public void Progress_stays_between_0_and_1_and_no_duration_ends_at_once(float duration, string expected)
    {
        run.RunFrames();

        executor.Run(progress => calls.Add("{0:0.00}".Fill(progress)), duration, onComplete: Note("done"));
        run.Run(2);

        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void A_node_follows_a_curve_and_lands_exactly_on_its_ends()
    {
        run.RunFrames();
        var node = executor.Node;
        executor.StartRoutine(CoroutineUtils.Sequence(
            CoroutineUtils.QuadraticBezier(node, Vector3.Zero, new Vector3(2, 0, 0), new Vector3(1, 2, 0), 1),
            CoroutineUtils.Scale(node, Vector3.One, new Vector3(3), 0)));

        run.Run(0.5);
        // Halfway, the curve is a quarter of each end plus half the control point: x = 0.5 + 1 *
        // 0.5 = 1, y = 2 * 0.5 = 1.
        Near.Equal(new Vector3(1, 1, 0), node.Position);
        run.Run(0.75);

        Assert.Equal((new Vector3(2, 0, 0), new Vector3(3)), (node.Position, node.LocalScale));
    }

    /// <summary>
    /// Too few parts give the zero vector, an unreadable part gives 0 in its own place, and parts
    /// after the third are ignored.
    /// </summary>
    [Theory]
    [InlineData("0.1|-2|3E+20", 0.1f, -2, 3e20f)]
    [InlineData("1|2", 0, 0, 0)]
    [InlineData("1|x|3", 1, 0, 3)]
    [InlineData("1|2|3|4", 1, 2, 3)]
    public void A_vector_is_read_from_text_as_far_as_it_makes_sense(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), text.ToVector3());

    /// <summary>
    /// The time is read when the action runs, not when Note is called.
    /// </summary>
    Action Note(string what) => () => calls.Add("{0} {1}".Fill(what, GameTime.RealNow));
}
