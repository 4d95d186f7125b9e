using Hollowmere.Frame;

namespace Hollowmere.Content;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Path = Launcher.GameScenePath;

    public static IEnumerable<Node> Build() => [new Node(nameof(Root)).With(new Root()), Speakers.Build()];
}
