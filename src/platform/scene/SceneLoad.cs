namespace Hollowmere.Platform;

/// <summary>A scene on its way in. It replaces the active one at the start of the first frame that allows it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string path)
    {
        Path = path;
        BuildRoots = Host.Current.Setup.Assets.SceneAt(path);
    }

    public string Path { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Func<IEnumerable<Node>> BuildRoots { get; }
}
