namespace Hollowmere.Frame;

/// <summary>Names something in a design tool's help. The name is not kept in the running game.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DocAttribute : Attribute
{
    public DocAttribute(string name) { }
}
