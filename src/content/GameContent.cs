using Hollowmere.Frame;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Hollowmere.Content;

/// <summary>Everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>A new catalog on every call, so that a host may replace entries. A run begins with the launcher scene.</summary>
    public static AssetCatalog Catalog() => new AssetCatalog()
        .WithScene(LauncherScene.Path, LauncherScene.Build)
        .WithScene(GameScene.Path, GameScene.Build)
        .WithTexts()
        .With(BuildSettings.PATH, () => JsonSerializer.Deserialize<BuildSettings>(Embedded.Read("build-settings.json"))!)
        .With(GlobalConfig.PATH, () => new GlobalConfig());
}
