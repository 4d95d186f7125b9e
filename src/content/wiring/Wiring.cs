using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Content;

/// <summary>
/// Chained calls that connect a node to the game. A path is member names joined by dots. A binding follows the channels
/// named last, or all of the provider's when none is named.
/// </summary>
public static partial class Wiring
{
    extension<TNode>(TNode node) where TNode : Node
    {
        /// <summary>Copies a value, as it is, into a member of any object.</summary>
        public TNode Binds(IDataProvider provider, string path, object target, string member, params string[] channels) =>
            node.Binds(provider, path, target, member, new DataConverter(), channels);

        public TNode Binds(
            IDataProvider provider, string path, object target, string member, DataConverter converter, params string[] channels)
            => node.With(Binder(provider, path, new(target, member), converter, channels));

        /// <summary>Shows the node while the value is true, not zero or not null. Build the node active.</summary>
        public TNode ActiveWhen(IDataProvider provider, string path, params string[] channels) =>
            node.With(Toggle(node, provider, path, DataConverter.Type.Bool, channels));

        public TNode ActiveUnless(IDataProvider provider, string path, params string[] channels) =>
            node.With(Toggle(node, provider, path, DataConverter.Type.NotBool, channels));

        /// <summary>Calls back on a game event for as long as the node is active.</summary>
        public TNode On(EventType type, Action callback, int priority = 0) =>
            node.With(EventListener.For(type, callback, priority));

        public TNode On(IEnumerable<EventType> types, Action callback) =>
            node.With(types.Select(type => EventListener.For(type, callback)));
    }

    /// <summary>One line of a <see cref="Switcher"/>'s on or off state.</summary>
    public static Switcher.Binder Sets(object target, string member, object? value) =>
        new() { target = new(target, member), data = BindingData.Of(value) };

    static BinderOnParent Toggle(Node node, IDataProvider provider, string path, DataConverter.Type test, string[] channels) =>
        new(Binder(provider, path, new(node, nameof(Node.IsActive)), new DataConverter(test), channels));

    static DataBinder Binder(
        IDataProvider provider, string path, DataBinder.Member target, DataConverter converter, string[] channels)
    {
        if (channels.Except(provider.BindingFilters).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"{provider} has no channel \"{unknown}\".", nameof(channels));
        var members = path.Split('.', StringSplitOptions.RemoveEmptyEntries);
        return new DataBinder
        {
            provider = provider,
            flag = channels.Length > 0 ? provider.GetFilters(channels) : DataBinder.FlagAll,
            targets = [new() { paths = members, target = target, converter = converter }],
        };
    }
}
