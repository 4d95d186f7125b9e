namespace Hollowmere.Frame;

/// <summary>Tells a design tool to offer a range of whole numbers as a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IntDropdownAttribute(int min, int max) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
}
