using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Names one of the marked fields of a <typeparamref name="TContainer"/>.</summary>
public abstract class FieldSelector<TContainer, TProperty> : MemberSelector where TContainer : class where TProperty : class
{
    FieldInfo? _field;

    public static IReadOnlyList<(FieldInfo Member, FieldIdentifierAttribute Marker)> Pairs =>
        ReflectionUtils.GetInstanceAttributedFields<FieldIdentifierAttribute>(typeof(TContainer));

    public static string[] Identifiers => [.. Pairs.Select(IdentifierOf)];

    public FieldInfo? Field => _field ??= Resolve(Pairs, typeof(TContainer));

    public abstract TProperty? Value { get; }

    public override bool IsKnown => Identifiers.Contains(name);

    /// <summary>Null when there is no container, or the member holds nothing of the wanted type.</summary>
    protected TProperty? ReadFrom(TContainer? container) =>
        Field is { } member && container is not null ? member.GetValue(container) as TProperty : null;
}
