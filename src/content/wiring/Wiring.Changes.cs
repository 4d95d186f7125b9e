using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Content;

// Wiring for changes that no provider announces.
public static partial class Wiring
{
    extension<TNode>(TNode node) where TNode : Node
    {
        /// <summary>Reads the bindings on and below the node again in every frame in which one of the events is raised.</summary>
        public TNode RefreshedOn(params IEnumerable<EventType> types) => node.On(types, RefresherOf(node).MarkStale);

        /// <summary>Likewise for a change of a world parameter.</summary>
        public TNode RefreshedBy(string key)
        {
            var refresher = RefresherOf(node);
            return node.OnParameter(key, _ => refresher.MarkStale());
        }

        /// <summary>Calls back with a world parameter when the node becomes active, and then on every change.</summary>
        public TNode OnParameter(string key, ParameterListener.Listener callback) =>
            node.With(new ParameterListener { parameter = new(key), onChanged = callback });

        /// <summary>For a callback that needs the event's payload.</summary>
        public TNode On(EventType type, Action<EventType, object?> handler) =>
            node.With(new EventListener { eventName = type.ToString(), handler = handler });
    }

    static Refresher RefresherOf(Node node) => node.Get<Refresher>() ?? node.Add(new Refresher());
}
