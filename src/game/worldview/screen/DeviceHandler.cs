namespace Hollowmere.Worldview;

/// <summary>Tells the scene, once, whether a condition holds on this device.</summary>
public sealed class DeviceHandler : Component
{
    public Padinator.ConditionInfo condition = new();
    public Action<bool>? action;

    protected override void OnStart() => action?.Invoke(condition.Value);
}
