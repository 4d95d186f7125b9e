namespace Hollowmere.Frame;

/// <summary>Gives a member's key in a remote configuration. The game has none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CFKeyAttribute(string name) : NamedAttribute(name);
