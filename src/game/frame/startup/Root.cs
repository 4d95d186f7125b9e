using Hollowmere.Economy;

namespace Hollowmere.Frame;

/// <summary>The root of the game scene: builds the model, then the views, and hands them out for the rest of the run.</summary>
public sealed class Root : Singleton<Root>
{
    public WorldManager WorldManager { get; private set; } = null!;

    public World World { get; private set; } = null!;

    public void BootData()
    {
        WorldManager = new WorldManager();
        WorldManager.Wakeup();
        WorldManager.Load();
        WorldManager.Launch();
        World = WorldManager.Current;
        World.Operate();
    }

    public void BootView()
    {
        World.Resume(delayAds: false);
        World.LookingForBattle();
    }

    // The singleton's own step is left out: the first request for the instance finds this by its type.
    protected override void OnCreate()
    {
        BootData();
        BootView();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            WorldManager.Pause();
        else
            WorldManager.Resume();
    }
}
