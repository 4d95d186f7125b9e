/*
 * Lists by reflection the instance properties of a container whose type fits, with no marker
 * needed, and leaves the reading of the value to subclasses.
 */
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Names any property of a <typeparamref name="TContainer"/> that holds a <typeparamref name="TProperty"/>.</summary>
public abstract class Property<TContainer, TProperty> : MemberSelector
{
    /// <summary>
    /// Filled once for each pair of type arguments.
    /// </summary>
    public static IReadOnlyList<string> Properties { get; } =
    [
        .. ReflectionUtils.Members<PropertyInfo>(typeof(TContainer), BindingFlags.Instance)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(TProperty)))
            .Select(property => property.Name)
            .Distinct(),
    ];

    public abstract TProperty? Value { get; }

    public override bool IsKnown => Properties.Contains(name);
}
