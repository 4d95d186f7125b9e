using System.Reflection;

namespace Hollowmere.Frame;

/// <summary>Offers the values that an object's enumeration property can take.</summary>
public sealed class EnumPropertyDropdown : AbstractDropdown
{
    public object? Target { get; private set; }

    public PropertyInfo? Property { get; private set; }

    public override IReadOnlyList<string> Options => Property is null ? [] : MemberNames(Property.PropertyType);

    public void SetUp(object? target, PropertyInfo property)
    {
        if (!property.PropertyType.IsEnum)
            throw new ArgumentException("{0} is not an enum field".Fill(property.Name));
        (Target, Property) = (target, property);
        SetUp();
    }

    /// <summary>Does nothing: a choice is shown but never written.</summary>
    public void OnValueChanged(int _) { }
}
