namespace Hollowmere.Params;

/// <summary>Marks a member that is meant to be bound.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BinderValueAttribute : Attribute;
