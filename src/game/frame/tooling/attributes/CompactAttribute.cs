namespace Hollowmere.Frame;

/// <summary>Tells a design tool to show the named members of a field on one line.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CompactAttribute(Type parentType, params string[] fields) : Attribute
{
    public readonly Type parentType = parentType;
    public readonly string[] fields = fields;
}
