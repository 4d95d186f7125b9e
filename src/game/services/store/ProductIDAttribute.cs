namespace Hollowmere.Services;

/// <summary>Tells a design tool that a field holds one of the <see cref="ProductIDs"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProductIDAttribute : Attribute;
