namespace Hollowmere.Platform;

/// <summary>The recipes for a game's assets and scenes, by path. Each run makes its own from them.</summary>
public sealed class AssetCatalog
{
    readonly Dictionary<string, Func<object>> assets = [];
    readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];

    /// <summary>Adds an asset, or replaces the one under that path.</summary>
    public AssetCatalog With(string path, Func<object> make)
    {
        assets[path] = make;
        return this;
    }

    /// <summary>Adds or replaces a scene. Its roots wake in the order given.</summary>
    public AssetCatalog WithScene(string path, Func<IEnumerable<Node>> buildRoots)
    {
        scenes[path] = buildRoots;
        return this;
    }

    internal object? MakeAsset(string path) => assets.GetValueOrDefault(path)?.Invoke();

    internal Func<IEnumerable<Node>> SceneAt(string path) =>
        scenes.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no scene \"{path}\".");
}
