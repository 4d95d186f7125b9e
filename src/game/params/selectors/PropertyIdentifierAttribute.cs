namespace Hollowmere.Params;

/// <summary>Offers a property to <see cref="PropertySelector{TContainer, TProperty}"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PropertyIdentifierAttribute(string? name = null) : IdentifierAttribute(name);
