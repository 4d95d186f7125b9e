namespace zaph;

/// <summary>Lets a component or a node write to <see cref="CLog"/> under its own class name.</summary>
public static class ExtensionCLog
{
    public static void Log(this SceneObject obj, string message) => CLog.Log(obj, message);

    public static void Warn(this SceneObject obj, string message) => CLog.Warn(obj, message);

    public static void Err(this SceneObject obj, string message) => CLog.Err(obj, message);
}
