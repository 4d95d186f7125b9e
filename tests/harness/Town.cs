using Hollowmere.Economy;

namespace Hollowmere.Harness;

/// <summary>A recipe for a test's worlds. Designs hold a run's state, so every start builds them afresh.</summary>
public sealed class Town(Func<WorldData[]> build)
{
    /// <summary>Puts this town in the place of the shipped one.</summary>
    public void Install(AssetCatalog assets) =>
        assets.With(WorldDataManager.PATH, () => new WorldDataManager { worldDatas = build() });

    /// <summary>The same town with a change to its first world.</summary>
    public Town With(Action<WorldData> change) => new(() =>
    {
        var worlds = build();
        change(worlds[0]);
        return worlds;
    });
}
