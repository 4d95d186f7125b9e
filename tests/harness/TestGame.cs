using Hollowmere.Content;
using Hollowmere.Frame;

namespace Hollowmere.Harness;

/// <summary>The real game, from its launcher scene on, without a window.</summary>
public sealed partial class TestGame : TestHost
{
    const double BootLimitSeconds = 10;

    readonly Action<AssetCatalog>? replaceAssets;

    TestGame(TestDevice? device, Action<AssetCatalog>? replaceAssets) : base(device, Catalog(replaceAssets)) =>
        this.replaceAssets = replaceAssets;

    /// <summary>Boots up to the end of the game scene's first frame. Any wiring that does not resolve fails it.</summary>
    public static TestGame Start(TestDevice? device = null, Action<AssetCatalog>? replaceAssets = null)
    {
        var game = Launch(device, replaceAssets);
        game.RunUntil(() => Scenes.Active.Name == GameScene.Path, BootLimitSeconds);
        BindingAudit.Verify();
        return game;
    }

    public static TestGame Start(Action<AssetCatalog> replaceAssets) => Start(null, replaceAssets);

    /// <summary>Loads the launcher scene and runs no frame, for a test that watches the start itself.</summary>
    public static TestGame Launch(TestDevice? device = null, Action<AssetCatalog>? replaceAssets = null)
    {
        var game = new TestGame(device, replaceAssets);
        Scenes.Load(LauncherScene.Path);
        BindingAudit.Verify();
        return game;
    }

    /// <summary>Runs to the end of the frame in which the event is next raised, and returns the seconds that took.</summary>
    public double RunUntil(EventType type, double limitSeconds = 120)
    {
        var raised = false;
        void Note(EventType key, object? data) => raised = true;

        // Last in line: in first place it would change where new listeners go among their equals.
        EventDispatcher.Instance.AddListener(type, Note, int.MaxValue);
        try
        {
            return RunUntil(() => raised, limitSeconds);
        }
        finally
        {
            EventDispatcher.Instance.RemoveListener(type, Note);
        }
    }

    /// <summary>Quits as a player would, which pauses and so saves, and starts again on the same device and assets.</summary>
    public TestGame Restart(double secondsAway = 0)
    {
        Host.SetPaused(true);
        Dispose();
        Device.Clock.Advance(secondsAway);
        return Start(Device, replaceAssets);
    }

    // Once more at the end, for the popups, rows and fighters that play has added.
    protected override void InspectBeforeEnd() => BindingAudit.Verify();

    static AssetCatalog Catalog(Action<AssetCatalog>? replaceAssets)
    {
        var catalog = GameContent.Catalog();
        replaceAssets?.Invoke(catalog);
        return catalog;
    }
}
