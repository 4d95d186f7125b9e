/*
 * Builds a set of parameter nodes and hands them out by key, to its own properties and to outside
 * objects. The constructor creates the nodes first, then runs the post-processing of each accepted
 * declaration, then fills the marked properties, so post-processing can look up a node that is
 * declared later in the list. Inject connects another object once the set is built. Missing keys
 * and misfits are logged rather than thrown, so one bad entry leaves the rest of the set in use.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Hollowmere.Frame;

namespace Hollowmere.Params;

/// <summary>A graph of nodes by key, built from the <see cref="DeclarationsAttribute"/> list of its class.</summary>
public abstract class BaseParameters
{
    /// <summary>
    /// Cached for each class, so sets of one class share the same declaration objects; anything
    /// that Create or DoPostProcess stored in one would be seen by the other sets.
    /// </summary>
    static readonly ConcurrentDictionary<Type, AbstractParameterAttribute[]> KnownDeclarations = new();

    readonly Dictionary<string, IParameter> parameterMap = [];

    protected BaseParameters()
    {
        Names.ValidateProperties();
        foreach (var declaration in CreateNodes())
            declaration.DoPostProcess(parameterMap[declaration.Name], this);
        foreach (var (property, marker) in ReflectionUtils.GetInstanceAttributedProperties<AutoBindAttribute>(GetType()))
            AutoBind(property, marker.Name);
    }

    public IParameter? this[string? key] => key is null ? null : parameterMap.GetValueOrDefault(key);

    public static string[] ParameterProperties(Type type) =>
    [
        .. ReflectionUtils.GetInstanceAttributedProperties<AutoBindAttribute>(type)
            .Where(pair => pair.Member.PropertyType.IsAssignableTo(typeof(IParameter)))
            .Select(pair => pair.Member.Name),
    ];

    public static string[] AttributedParameterNames(Type type) => [.. DeclarationsOf(type).Select(node => node.Name)];

    /// <summary>False, and nothing is added, when the key is taken.</summary>
    public bool AddParameter(string key, IParameter node) => parameterMap.TryAdd(key, node);

    /// <summary>Connects this set to the members of <paramref name="target"/> that ask for a parameter.</summary>
    public void Inject(object target)
    {
        var type = target.GetType();
        foreach (var (property, marker) in ReflectionUtils.GetInstanceAttributedProperties<InjectParameterAttribute>(type))
            Inject(target, property.Name, marker.Name, property.CanRead ? property.GetValue(target) : null, property.SetValue);
        foreach (var (field, marker) in ReflectionUtils.GetInstanceAttributedFields<InjectParameterAttribute>(type))
            Inject(target, field.Name, marker.Name, field.GetValue(target), field.SetValue);
    }

    /// <summary>Tells apart, in the log, the nodes that many owners add to one formula.</summary>
    protected static void Prefix(string prefix, params ReadOnlySpan<IParameter> nodes)
    {
        // Changes only the node's name, not its key in the map. A second call stacks: "A." given
        // twice turns "Dps" into "A.A.Dps".
        foreach (var node in nodes)
            node.Name = prefix + node.Name;
    }

    /// <summary>
    /// The marked field must hold a non-null AbstractParameterAttribute array, or the cast or the
    /// flattening throws to the caller.
    /// </summary>
    static AbstractParameterAttribute[] DeclarationsOf(Type type) => KnownDeclarations.GetOrAdd(type, static owner =>
    [
        .. ReflectionUtils.Members<FieldInfo>(owner, BindingFlags.Static)
            .Where(field => field.IsDefined(typeof(DeclarationsAttribute)))
            .SelectMany(field => (AbstractParameterAttribute[])field.GetValue(null)!),
    ]);

    List<AbstractParameterAttribute> CreateNodes()
    {
        var accepted = new List<AbstractParameterAttribute>();
        foreach (var declaration in DeclarationsOf(GetType()))
        {
            // The first node of a key wins. With two declarations of "Dps" the second is logged
            // and left out of the result, so its post-processing does not run on the first one's
            // node.
            if (declaration.Create() is not { } node)
                ConsoleLog.Error($"[{declaration.GetType().Name}] Cannot create parameter with key {declaration.Name}");
            else if (AddParameter(declaration.Name, node))
                accepted.Add(declaration);
            else
                ConsoleLog.Error($"Parameter with key {declaration.Name} already existed");
        }
        return accepted;
    }

    void AutoBind(PropertyInfo property, string key)
    {
        try
        {
            // Without a node the property keeps what it had, and the check below warns only if
            // that is null.
            if (this[key] is { } node)
                property.SetValue(this, node);
        }
        catch (ArgumentException misfit)
        {
            ConsoleLog.Error($"Error binding {property.Name} ({misfit.Message})");
        }
        if (property.GetValue(this) is null)
            ConsoleLog.Warning($"Binding for {property.Name} is null");
    }

    void Inject(object target, string member, string? key, object? current, Action<object, object> assign)
    {
        var (tag, owner) = (GetType().FullName!, target.GetType());
        // A member that already holds a handler keeps its object and picks its own node, so its
        // key may be null.
        if (current is IInjectionHandler handler)
        {
            handler.HandleInjection(this, key);
        }
        else if (this[key] is { } node)
        {
            try
            {
                assign(target, node);
            }
            catch (Exception refusal)
            {
                // Reflection wraps what a setter throws; the base exception holds the real cause.
                var reason = refusal.GetBaseException().Message;
                Logger.Error(tag, "Exception binding to {0} ({1}.{2}): {3}", target, owner, member, reason);
                return;
            }
        }
        else
        {
            Logger.Error(tag, "Unable to bind to {0} ({1}.{2}): No parameter {3} found", target, owner, member, key);
            return;
        }
        Logger.Log(tag + ".Inject", "{0} => {1}.{2}", key, owner, member);
    }
}
