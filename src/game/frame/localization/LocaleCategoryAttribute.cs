namespace Hollowmere.Frame;

/// <summary>Tells a design tool that a text names a category of translations.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleCategoryAttribute : Attribute;
