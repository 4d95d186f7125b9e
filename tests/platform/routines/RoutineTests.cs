/*
 * Checks when routines resume and what ends them. Note is the routine under test: it records the
 * frame number at its start and after each wait, so a test compares the list of frames with the
 * one it expects. An Owner component in the host's scene runs it.
 */
namespace Hollowmere.Tests.Platform;

public class RoutineTests
{
    readonly List<long> frames = [];

    [Fact]
    public void Each_kind_of_wait_ends_in_its_own_frame()
    {
        using var run = new TestHost();
        var owner = run.Add(new Owner());
        GameTime.Scale = 0.5f;

        // At half speed and 60 frames a second, a game second takes 120 frames (1 to 121) and a
        // real one 60 (121 to 181). A wait of zero seconds still costs a frame.
        owner.StartRoutine(Note(Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.RealSeconds(1), Wait.Seconds(0)));
        run.Run(4);

        Assert.Equal([0, 1, 1, 121, 181, 182], frames);
    }

    [Fact]
    public void A_routine_can_wait_for_another()
    {
        using var run = new TestHost();
        var owner = run.Add(new Owner());

        // The inner routine starts first, as an argument. It ends in frame 30, and the outer one
        // resumes in that same frame.
        owner.StartRoutine(Note(Wait.For(owner.StartRoutine(Note(Wait.Seconds(0.5f))))));
        run.Run(1);

        Assert.Equal([0, 0, 30, 30], frames);
    }

    [Fact]
    public void A_routine_outlives_a_disabled_component_but_not_a_deactivated_node()
    {
        using var run = new TestHost();
        var owner = run.Add(new Owner());
        var routine = owner.StartRoutine(Note(Wait.NextFrame, Wait.NextFrame));

        owner.IsEnabled = false;
        run.RunFrames();
        owner.Node.IsActive = false;
        // Switching the node back on must not revive the routine.
        owner.Node.IsActive = true;
        run.RunFrames(3);

        Assert.Equal([0, 1], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_long_frame_is_clamped_and_a_seed_replays_the_same_numbers()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static float[] Play(int seed)
        {
            using var run = new TestHost(new TestDevice { Seed = seed });
            // One frame of 30 seconds, which the host cuts to LongestFrame.
            run.Step(30);
            Assert.Equal(Host.LongestFrame, GameTime.Delta);
            return [Rng.Value, Rng.Range(0, 1000), Rng.Range(0f, 5f)];
        }
    }

    IEnumerator<Wait> Note(params Wait[] waits)
    {
        frames.Add(GameTime.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(GameTime.Frame);
        }
    }

    sealed class Owner : Component;
}
