namespace Hollowmere.Worldview;

/// <summary>Swings its node to and fro along an axis.</summary>
public sealed class Swaying : Component
{
    public Vector3 axis;
    /// <summary>Seconds for the way there and back.</summary>
    public float cycleTime;
    public float additionMin;
    public float additionMax;

    Vector3 originPosition;

    protected override void OnCreate() => originPosition = Node.Position += axis * additionMin;

    protected override void OnEnable() => Node.TweenPosition(originPosition + axis * additionMax, cycleTime / 2)
        .WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true).WithTarget(this);

    protected override void OnDisable() => Tweens.Kill(this);
}
