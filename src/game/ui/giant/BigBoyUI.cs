/*
 * Scales the giant's summon button in and out. Clickable turns on when the growth completes, and
 * Hide turns it off before the shrinking starts, while Showing stays true until the shrinking
 * ends.
 */
namespace Hollowmere.UI;

/// <summary>The button that shows while the giant waits to be summoned.</summary>
public sealed class BigBoyUI : Component
{
    const float ScaleSeconds = 0.5f;

    public bool Showing { get; private set; }
    public bool Clickable { get; private set; }

    public void Show()
    {
        Showing = true;
        // Without this, a shrink still running would end later and switch the node off again under
        // the new growth.
        Tweens.Kill(this);
        Node.LocalScale = Vector3.Zero;
        Node.IsActive = true;
        Node.TweenScaleInLayout(1, ScaleSeconds).WithTarget(this).OnComplete(() => Clickable = true);
    }

    public void Hide()
    {
        Clickable = false;
        if (!Node.IsActiveInScene)
            return;

        Tweens.Kill(this);
        Node.TweenScaleInLayout(0, ScaleSeconds).WithTarget(this).OnComplete(() => Showing = Node.IsActive = false);
    }

    public void HideImmediately()
    {
        Tweens.Kill(this);
        Showing = Clickable = Node.IsActive = false;
        Node.LocalScale = Vector3.Zero;
    }

    public void OnBigboyClicked()
    {
        if (Clickable)
            GamePopupController.Instance.ShowBigBoyPopup();
    }

    protected override void OnStart() => HideImmediately();
}
