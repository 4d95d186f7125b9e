/*
 * Tests who hears an event on the dispatcher, in what order, and what happens when handlers change
 * or fail. Handlers append to the shared heard string, so one comparison shows both order and
 * payloads. xUnit builds a new instance of the class for each test case, so each case begins with
 * its own host and empty text.
 */
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public sealed class EventBusTests : IDisposable
{
    const EventType Key = EventType.GoldChanged;

    readonly TestHost run = new();
    string heard = "";

    static EventDispatcher Bus => EventDispatcher.Instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Lower numbers run first. A tie with the first listener goes in front of it, otherwise a tie
    /// with the last goes behind it, and a tie in between goes before its equal. With 0, 10, 10, 0
    /// the third follows the second and the fourth leads, which gives "dabc". The int limits would
    /// overflow a comparison made by subtraction.
    /// </summary>
    [Theory]
    [InlineData("cab", 0, 100, -5)]
    [InlineData("cba", 0, 0, 0)]
    [InlineData("dabc", 0, 10, 10, 0)]
    [InlineData("adbc", 0, 5, 10, 5)]
    [InlineData("ba", int.MaxValue, int.MinValue)]
    public void Listeners_run_by_priority_with_ties_placed_by_their_position(string order, params int[] priorities)
    {
        foreach (var (index, priority) in priorities.Index())
            Bus.AddListener(Key, (_, _) => heard += (char)('a' + index), priority);

        Bus.Dispatch(Key);

        Assert.Equal(order, heard);
    }

    [Fact]
    public void A_handler_is_taken_once_for_each_key()
    {
        Bus.AddListener(Key, Hear, 0);
        // Each use of Hear makes a new delegate, but delegates with the same target and method are
        // equal, so this one counts as a repeat despite its other priority.
        Bus.AddListener(Key, Hear, 1);
        Bus.AddListener(EventType.XpChanged, Hear, 0);

        Bus.Dispatch(Key, "gold");
        Bus.Dispatch(EventType.XpChanged, " xp");

        Assert.Equal("gold xp", heard);
        Assert.EndsWith("already added", Assert.Single(run.Log.Warnings));
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next()
    {
        Bus.AddListener(Key, Swap, 0);
        Bus.AddListener(Key, Hear, 1);

        Bus.Dispatch(Key, "first");
        Bus.Dispatch(Key, "second");

        Assert.Equal("first, then second", heard);

        // Hear still receives "first" after its removal here, and the handler added here stays
        // quiet until "second".
        void Swap(EventType key, object? data)
        {
            Bus.RemoveListener(key, Swap);
            Bus.RemoveListener(key, Hear);
            Bus.AddListener(key, (_, payload) => heard += $", then {payload}", 2);
        }
    }

    [Fact]
    public void A_failing_handler_ends_the_dispatch_and_reaches_the_raiser()
    {
        Bus.AddListener(Key, (_, _) => throw new InvalidOperationException(), 0);
        Bus.AddListener(Key, Hear, 1);

        Assert.Throws<InvalidOperationException>(() => Bus.Dispatch(Key, "late"));
        Assert.Empty(heard);
    }

    [Fact]
    public void Dispatching_allocates_nothing()
    {
        var calls = 0;
        Bus.AddListener(Key, (_, _) => calls++, 0);

        Assert.Equal(0, Allocations.Of(() => Bus.Dispatch(Key)));
        // Without this check a dispatch that reached no handler would pass as free of allocations.
        Assert.NotEqual(0, calls);
    }

    /// <summary>
    /// Payload 2 falls in the disabled spell, so a matching name hears 1 and 3. Enum parsing would
    /// accept digits as a name, which the row "13" rules out.
    /// </summary>
    [Theory]
    [InlineData("GoldChanged", "13")]
    [InlineData("goldChanged", "")]
    [InlineData("13", "")]
    [InlineData("", "")]
    public void A_scene_listener_hears_its_exactly_named_event_while_it_is_enabled(string name, string expected)
    {
        var listener = run.Add(new EventListener { eventName = name, handler = Hear });

        Bus.Dispatch(Key, 1);
        listener.IsEnabled = false;
        Bus.Dispatch(Key, 2);
        listener.IsEnabled = true;
        Bus.Dispatch(Key, 3);

        Assert.Equal(expected, heard);
    }

    void Hear(EventType key, object? data) => heard += data;
}
