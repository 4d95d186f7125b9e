namespace Hollowmere.Frame;

/// <summary>Whether a variant includes what lies at a path of the project.</summary>
public abstract class PathBuildCondition
{
    public string path = "";
    public bool include;

    public string FullPath => BuildToolUtils.FullPath(path);
}
