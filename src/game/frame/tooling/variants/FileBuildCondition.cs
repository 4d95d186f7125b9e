namespace Hollowmere.Frame;

/// <summary>Whether a variant includes a file.</summary>
public sealed class FileBuildCondition : PathBuildCondition;
