/*
 * Starts loading the game scene in OnStart but lets it activate only once OnBootstraped has been
 * called too; the two may come in either order.
 */
namespace Hollowmere.Frame;

/// <summary>Loads the game scene, and holds it back until start-up has finished.</summary>
public sealed class Launcher : Component
{
    public const string GameScenePath = "Scenes/GameScene";

    SceneLoad? operation;
    bool boostraped;

    public void OnBootstraped()
    {
        // If the load has not begun, operation is still null, and this flag carries the permission
        // to OnStart.
        boostraped = true;
        operation?.AllowActivation = true;
    }

    public void Log(string fmt, params object?[] args) => ConsoleLog.Info(Line(fmt, args));

    public void Error(string fmt, params object?[] args) => ConsoleLog.Error(Line(fmt, args));

    protected override void OnStart()
    {
        operation = Scenes.BeginLoad(GameScenePath);
        operation.AllowActivation = boostraped;
    }

    static string Line(string fmt, object?[] args) => $"<color=green>Launcher: {fmt.Fill(args)}</color>";
}
