namespace Hollowmere.Frame;

/// <summary>Names something in a design tool's help. The tool reads the name from the declaration, so it is not kept.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DocAttribute : Attribute
{
    public DocAttribute(string name) { }
}
