namespace Hollowmere.Economy;

/// <summary>Builds a world for every design and names the one that is played.</summary>
public sealed class WorldManager
{
    public WorldManager()
    {
        var designs = WorldDataManager.Instance;
        Worlds = [.. designs.WorldDatas.Select(design => new World(design))];
        ILinked<World>.Chain(Worlds);
        Host.State<State>().Current = Worlds[designs.CurrentIndex];
    }

    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No world has been built yet.");

    /// <summary>For code that may run before the game scene has built its worlds.</summary>
    public static World? CurrentOrNull => Host.State<State>().Current;

    public World[] Worlds { get; }

    public void Wakeup() => Array.ForEach(Worlds, world => world.Wakeup());

    public void Load() => Array.ForEach(Worlds, world => world.Load());

    public void Launch() => Array.ForEach(Worlds, world => world.Launch());

    public void Shutdown() => Array.ForEach(Worlds, world => world.Shutdown());

    /// <summary>Saves every world by shutting it down. To save and play on, use <see cref="Pause"/>.</summary>
    public void Save() => Shutdown();

    public void Pause() => CurrentOrNull?.Pause();

    public void SaveAgain() => CurrentOrNull?.SaveAgain();

    public void Resume() => CurrentOrNull?.Resume(delayAds: true);

    public Block Select(int world, int block) => Worlds[world].Blocks[block];

    public Business Select(int world, int block, int business) => Select(world, block).Businesses[business];

    sealed class State
    {
        public World? Current;
    }
}
