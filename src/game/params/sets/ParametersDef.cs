namespace Hollowmere.Params;

/// <summary>A kind of set that a design tool can browse.</summary>
public sealed record ParametersDef(string name, Type type);
