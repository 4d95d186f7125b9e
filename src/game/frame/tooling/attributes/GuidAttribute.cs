namespace Hollowmere.Frame;

/// <summary>Tells a design tool that a field holds a unique id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GuidAttribute : Attribute;
