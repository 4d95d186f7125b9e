namespace Hollowmere.Worldview;

/// <summary>The covers for a screen's notch. No screen that the game runs on has one, so they hide themselves.</summary>
public sealed class iPhoneX : Component
{
    public Image? top;
    public Image? bottom;

    public void Reset() => Node.IsActive = false;

    protected override void OnEnable() => Reset();
}
