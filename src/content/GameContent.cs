using Hollowmere.Economy;
using Hollowmere.Frame;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Hollowmere.Content;

/// <summary>Everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>A new catalog on every call, so that a host may replace entries. A run begins with the launcher scene.</summary>
    /// <exception cref="DesignDataException">The design data is faulty. No scene or save has been touched yet.</exception>
    public static AssetCatalog Catalog() => new AssetCatalog()
        .WithScene(LauncherScene.Path, LauncherScene.Build)
        .WithScene(GameScene.Path, GameScene.Build)
        .WithTexts()
        .With(BuildSettings.PATH, () => JsonSerializer.Deserialize<BuildSettings>(Embedded.Read("build-settings.json"))!)
        .With(WorldDataManager.PATH, DesignData.CheckedRecipe())
        .With(GangsterPrefabDictionary.PATH, FigureTemplates.ByType)
        .With(GlobalConfig.PATH, () => new GlobalConfig
        {
            shareMessage = "Come and brawl for Hollowmere: {0}",
            rateMessage = "Please take a moment to rate it.",
            rateLevels = [30],
        });
}
