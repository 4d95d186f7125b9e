namespace Hollowmere.Frame;

/// <summary>Gives a member a second name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class NamedAttribute(string name) : Attribute
{
    public readonly string name = name;
}
