namespace Hollowmere.Worldview;

/// <summary>A decoration that a business gets when it is conquered.</summary>
public sealed class BusinessConqueredPostEffect : Component
{
    public Node visual = null!;

    public void Wakeup() => Hide();

    public void Show() => visual.IsActive = true;

    public void Hide() => visual.IsActive = false;
}
