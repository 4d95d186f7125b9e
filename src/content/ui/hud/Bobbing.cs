namespace Hollowmere.Content;

/// <summary>Swings a rectangle to and fro. It moves the anchored position, and so keeps its place through a resize.</summary>
public sealed class Bobbing(Vector2 way, float seconds) : Component
{
    Vector2 home;

    RectNode Rect => (RectNode)Node;

    protected override void OnEnable()
    {
        home = Rect.AnchoredPosition;
        Rect.TweenAnchoredPosition(home + way, seconds / 2).WithEase(Ease.InOutQuad).WithLoops(Tween.Forever, yoyo: true)
            .WithTarget(this);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Rect.AnchoredPosition = home;
    }
}
