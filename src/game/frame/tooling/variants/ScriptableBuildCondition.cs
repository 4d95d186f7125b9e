namespace Hollowmere.Frame;

/// <summary>A condition that holds no settings.</summary>
public sealed class ScriptableBuildCondition;
