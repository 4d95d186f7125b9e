namespace Hollowmere.UI;

/// <summary>The canvas with everything that is always in view.</summary>
public sealed class MainUI : Component
{
    public BigBoyController BigBoyController { get; private set; } = null!;

    public void Wakeup()
    {
        Node.RequireInChildren<BottomUI>(includeInactive: true).Wakeup();
        BigBoyController = Node.RequireInChildren<BigBoyController>(includeInactive: true);
    }
}
