namespace Hollowmere.Params;

/// <summary>Offers a field to <see cref="FieldSelector{TContainer, TProperty}"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldIdentifierAttribute(string? name = null) : IdentifierAttribute(name);
