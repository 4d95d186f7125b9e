namespace Hollowmere.Frame;

/// <summary>Holds an object for a design tool to inspect. It does nothing in play.</summary>
public sealed class ObjectInspector : Component
{
    public object? target;
}
