using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Names one of the marked properties of a <typeparamref name="TContainer"/>.</summary>
public abstract class PropertySelector<TContainer, TProperty> : MemberSelector where TContainer : class where TProperty : class
{
    PropertyInfo? property;

    public static IReadOnlyList<(PropertyInfo Member, PropertyIdentifierAttribute Marker)> Pairs =>
        ReflectionUtils.GetInstanceAttributedProperties<PropertyIdentifierAttribute>(typeof(TContainer));

    public static string[] Identifiers => [.. Pairs.Select(IdentifierOf)];

    public PropertyInfo? Property => property ??= Resolve(Pairs, typeof(TContainer));

    public abstract TProperty? Value { get; }

    public override bool IsKnown => Identifiers.Contains(name);

    /// <summary>Null when there is no container, or the member holds nothing of the wanted type.</summary>
    protected TProperty? ReadFrom(TContainer? container) =>
        Property is { } member && container is not null ? member.GetValue(container) as TProperty : null;
}
