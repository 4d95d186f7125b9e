namespace Hollowmere.Services;

/// <summary>Tells a design tool that a field holds a store's price tier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PriceTierAttribute : Attribute;
