namespace Hollowmere.Frame;

/// <summary>Whether a variant includes a folder.</summary>
public sealed class FolderBuildCondition : PathBuildCondition;
