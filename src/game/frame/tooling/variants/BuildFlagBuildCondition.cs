namespace Hollowmere.Frame;

/// <summary>Whether a variant sets a compiler symbol.</summary>
public sealed class BuildFlagBuildCondition
{
    public bool include;
    public string flag = "";

    public string Name => flag;
}
