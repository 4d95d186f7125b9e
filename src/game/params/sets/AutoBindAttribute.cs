namespace Hollowmere.Params;

/// <summary>Gives a property of a set the node of this key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AutoBindAttribute(string name) : Attribute
{
    public string Name => name;
}
