namespace Hollowmere.Frame;

/// <summary>Compares the bus's keys by their numbers.</summary>
public sealed class EventTypeComparer : IEqualityComparer<EventType>
{
    public bool Equals(EventType x, EventType y) => x == y;

    public int GetHashCode(EventType obj) => (int)obj;
}
