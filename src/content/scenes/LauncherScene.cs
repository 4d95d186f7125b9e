using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Content;

/// <summary>The first scene: it starts the services and then gives way to the game scene.</summary>
public static class LauncherScene
{
    public const string Path = "Scenes/LauncherScene";

    public static IEnumerable<Node> Build() => [Services(), Resources(), Launch()];

    // The executors come first, because start-up uses them, and share the node that start-up keeps for the whole run.
    static Node Services() => new Node(Bootstrap.NodeName).With(new MainThreadExecutor(), new Executor(), new Bootstrap());

    static Node Resources() => new Node(nameof(ResourcesProxy)).With(new ResourcesProxy
    {
        worldDataManager = Assets.Require<WorldDataManager>(WorldDataManager.PATH),
        gangsterPrefabDictionary = Assets.Require<GangsterPrefabDictionary>(GangsterPrefabDictionary.PATH),
    });

    static Node Launch()
    {
        var launcher = new Launcher();
        return new Node(nameof(Launcher)).With(launcher, EventListener.For(EventType.Bootstraped, launcher.OnBootstraped));
    }
}
