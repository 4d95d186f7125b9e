namespace Hollowmere.Frame;

/// <summary>Tells a design tool that a field names a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
