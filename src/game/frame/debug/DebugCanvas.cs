namespace Hollowmere.Frame;

/// <summary>The root of the developer's overlay. There is one, and it outlives scene loads.</summary>
public sealed class DebugCanvas : Component
{
    public Node? debugPanel;

    public static DebugCanvas? Instance => Host.State<State>().Instance is { IsDestroyed: false } canvas ? canvas : null;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void ToggleQuality() => Node.FindInChildren<QualityControl>(includeInactive: true)?.Node.IsActive ^= true;

    /// <summary>The form that a native message can call.</summary>
    public void ToggleQuality(string _) => ToggleQuality();

    /// <summary>Does nothing: the panel comes and goes with the canvas.</summary>
    public void ToggleDebugPanel() { }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Host.State<State>().Instance = this;
        Scenes.Keep(Node);
    }

    sealed class State
    {
        public DebugCanvas? Instance;
    }
}
