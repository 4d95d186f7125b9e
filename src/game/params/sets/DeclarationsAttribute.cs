namespace Hollowmere.Params;

/// <summary>Marks the static array that declares the nodes of a set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DeclarationsAttribute : Attribute;
