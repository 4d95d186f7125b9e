namespace Hollowmere.Frame;

/// <summary>The game-event bus, over which the subsystems talk to each other. Main thread only.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventType, object?, EventTypeComparer>
{
    public static EventDispatcher Instance => Host.State<EventDispatcher>();
}
