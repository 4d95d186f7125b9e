namespace Hollowmere.Frame;

/// <summary>Tells a design tool where to look for the component that a field should hold.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoAssignAttribute(AutoAssignAttribute.Scope scope = default, bool ignoreNonNull = false) : Attribute
{
    public readonly Scope scope = scope;
    public readonly bool ignoreNonNull = ignoreNonNull;

    public enum Scope
    {
        Children = 0,
        Parent = 1,
        Global = 2,
    }
}
