namespace Hollowmere.Platform;

/// <summary>The run's assets by resource path, each made on first use and then shared.</summary>
public static class Assets
{
    /// <summary>Null when the path holds nothing, or something of another type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var loaded = Host.State<State>().Loaded;
        if (!loaded.TryGetValue(path, out var asset))
            loaded[path] = asset = Host.Current.Setup.Assets.MakeAsset(path);
        return asset as T;
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    sealed class State
    {
        public readonly Dictionary<string, object?> Loaded = [];
    }
}
