/*
 * Walks the components of a node tree and describes each binding that cannot work, such as an
 * unreadable path, a target of another type, or an unknown text, event, member or parameter.
 * Verify gathers the problems of the loaded roots into one exception. ProblemsIn joins two sources
 * for each component: WiringOf, which knows the binding components by type, and SelectorsOf, which
 * finds selector fields by reflection. The checks return null for a sound binding, and ProblemsIn
 * filters the nulls out.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Harness;

/// <summary>Finds the wiring that would do nothing in play and say nothing about it, on inactive nodes too.</summary>
public static class BindingAudit
{
    static readonly string[] WorldKeys = BaseParameters.AttributedParameterNames(typeof(Parameters));
    /// <summary>
    /// Reflection runs once for a type in the usual case and its fields are kept. The dictionary is
    /// concurrent, so audits on several threads can share it.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> SelectorFields = new();

    /// <summary>Throws when anything in the loaded scenes is miswired.</summary>
    public static void Verify()
    {
        // The list pattern matches when there is at least one problem, so a clean scene passes
        // without an exception.
        if (Scenes.Roots.SelectMany(ProblemsIn).ToList() is [_, ..] problems)
            throw new InvalidOperationException("The scene is miswired.\n" + string.Join('\n', problems));
    }

    /// <summary>The tree need not be in a scene, so a template's can be checked without waking it.</summary>
    public static IEnumerable<string> ProblemsIn(Node tree) =>
        from component in tree.FindAllInChildren<Component>(includeInactive: true)
        from problem in WiringOf(component).Concat(SelectorsOf(component)).OfType<string>()
        select $"{component.Node.Path} ({component.GetType().Name}): {problem}";

    /// <summary>
    /// The order of the arms matters: a BinderOnParent on an inactive node must be caught before
    /// the arm that checks one still waiting to wake. One whose binder already has a node matches
    /// neither and reports nothing here.
    /// </summary>
    static IEnumerable<string?> WiringOf(Component component) => component switch
    {
        DataBinder binder => Check(binder),
        BinderOnParent { Binder.Node: null, Node.IsActive: false } => ["the node starts inactive, so its binder never wakes"],
        BinderOnParent { Binder.Node: null } waiting => Check(waiting.Binder),
        ParameterBinder binder => [Writes(binder.target, binder.converter, typeof(SecuredDouble))],
        Switcher switcher => switcher.onStates.Concat(switcher.offStates)
            .Select(state => Writes(state.target, state.converter, state.data.Value?.GetType())),
        Formatter formatter => [Writes(formatter.target, typeof(string))],
        LocaleToken token => [Translates(token.key), Writes(token.target, typeof(string))],
        Localizable localizable => localizable.targets.SelectMany(text => new[]
        {
            Translates(text.key),
            Writes(text.target, text.converter, Localizer.Instance.Get(text.key)?.Value?.GetType()),
        }),
        EventListener listener when EventListener.Resolve(listener.eventName) == EventType.None =>
            [$"there is no event \"{listener.eventName}\""],
        _ => [],
    };

    static IEnumerable<string?> Check(DataBinder binder)
    {
        if (binder.flag == DataBinder.FlagNone)
            yield return "it listens to no channel";
        if (binder.provider is null)
            yield return "it has no provider";

        // A missing channel or provider does not end the check, so one run can report those and
        // the faulty targets together.
        foreach (var binding in binder.targets)
        {
            // A binder that is awake keeps the chain that it made then, whatever the provider offers now.
            var chain = binding.chain ?? new DataBinder.WrapperChain(binder.ProviderDataType, binding.paths);
            var path = string.Join('.', binding.paths);
            // A chain that stops early has fewer wrappers than the path has names: if "a.b.c"
            // resolves up to b, that is 2 against 3. An empty path passes with no steps, and the
            // provider's own type is then the value.
            var isReadable = chain.wrappers.Count == binding.paths.Length && chain.wrappers.All(step => step.CanRead);
            yield return isReadable
                ? Writes(binding.target, binding.converter, chain.Last?.ValueType ?? binder.ProviderDataType)
                : $"the path \"{path}\" cannot be read from {binder.ProviderDataType?.Name}";
        }
    }

    static IEnumerable<string?> SelectorsOf(Component component) =>
        SelectorFields.GetOrAdd(component.GetType(), FindSelectorFields)
            .Select(field => field.GetValue(component))
            .Select(selector => selector switch
            {
                MemberSelector { IsKnown: false } member => $"there is no selectable member \"{member.name}\"",
                ParameterSelector { name: var key } when !WorldKeys.Contains(key) => $"there is no parameter \"{key}\"",
                _ => null,
            });

    /// <summary>
    /// Subclasses of MemberSelector count as well, while a ParameterSelector field must be declared
    /// as exactly that type.
    /// </summary>
    static FieldInfo[] FindSelectorFields(Type type) =>
    [
        .. ReflectionUtils.Members<FieldInfo>(type, BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(ParameterSelector)
                || field.FieldType.IsAssignableTo(typeof(MemberSelector))),
    ];

    /// <summary>
    /// Looks in the default language alone, so a text missing from another language is not
    /// reported.
    /// </summary>
    static string? Translates(string key) => Localizer.Instance.Default.Contains(key) ? null : $"there is no text \"{key}\"";

    /// <summary>
    /// Without a converter the source type reaches the target unchanged. Otherwise the converter is
    /// run on null to learn its output type, so each converter must return a value for null.
    /// </summary>
    static string? Writes(DataBinder.Member target, DataConverter converter, Type? source) =>
        Writes(target, converter.type == DataConverter.Type.None ? source : converter.Convert(null)!.GetType());

    static string? Writes(DataBinder.Member target, Type? value)
    {
        // Init works on a clone, so the audit leaves the component's own binding as it found it.
        var member = target.Clone();
        member.Init();
        var name = $"{member.TargetType?.Name}.{member.member}";
        if (member.wrapper.AcceptedType is not { } accepted)
            return $"the member \"{name}\" cannot be written";
        // Types may fit in either direction. A string suits an object target, and a value declared
        // as object may turn out to be a string at run time, so both pass, while an int for a
        // string target is reported. An unknown type also passes, for want of proof.
        var mayFit = value is null || value.IsAssignableTo(accepted) || value.IsAssignableFrom(accepted);
        return mayFit ? null : $"the member \"{name}\" takes {accepted.Name}, not {value!.Name}";
    }
}
