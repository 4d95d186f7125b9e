namespace Hollowmere.Frame;

/// <summary>What goes into one kind of build.</summary>
public sealed class BuildVariant
{
    public string name = "";
    public GameAnalyticBuildCondition gameAnalytics = new();
    public List<FolderBuildCondition> directories = [];
    public List<FileBuildCondition> files = [];
    public List<BuildFlagBuildCondition> flags = [];
}
