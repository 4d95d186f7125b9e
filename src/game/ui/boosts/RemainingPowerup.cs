using Hollowmere.Economy;

namespace Hollowmere.UI;

/// <summary>The clock of a running power-up.</summary>
public sealed class RemainingPowerup : PowerUpView
{
    public float scaleTime = 0.5f;

    bool showing;

    public void Init()
    {
        Tweens.Kill(Node);
        (showing, Node.IsActive, Node.LocalScale) = (false, false, Vector3.Zero);
    }

    /// <summary>Asked at every tick of every power-up, so only a change starts a tween.</summary>
    public void TryShow(bool show)
    {
        if (show == showing)
            return;

        if (show)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        Tweens.Kill(Node);
        showing = Node.IsActive = true;
        Node.TweenScaleInLayout(1, scaleTime);
    }

    public void Hide()
    {
        Tweens.Kill(Node);
        showing = false;
        Node.TweenScaleInLayout(0, scaleTime).OnComplete(() => Node.IsActive = false);
    }
}
