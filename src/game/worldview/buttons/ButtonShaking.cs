/*
 * Shake replaces whatever tween is running with a wiggle, or with a turn back to upright. With
 * selfShaking set, the first wiggle starts by itself after one interval. The tweens have this
 * component as target, so they can be killed together when it is destroyed.
 */
namespace Hollowmere.Worldview;

/// <summary>Wiggles a button to draw the eye to it.</summary>
public sealed class ButtonShaking : Component
{
    const int WigglesPerLoop = 2;
    const float TiltSeconds = 0.15f;
    const float ReturnSeconds = 0.1f;

    public Vector3 angle = new(0, 0, 10);
    public float interval = 2;
    public int loopCount = 2;
    public bool loop;
    public bool shaking;
    public bool selfShaking;

    public void ShakeIt() => Shake(true);

    public void Shake(bool shake)
    {
        Tweens.Kill(this);
        (shake ? Wiggle() : Straighten()).WithTarget(this);
    }

    protected override void OnStart()
    {
        if (selfShaking)
            StartRoutine(ShakingSoon());
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    IEnumerator<Wait> ShakingSoon()
    {
        yield return Wait.Seconds(interval);
        ShakeIt();
    }

    Tween Wiggle()
    {
        var sequence = Tweens.Sequence();
        // One loop is 2 * (0.15 + 0.1) = 0.5 seconds of wiggling and then the interval. With the
        // defaults, two loops take 5 seconds.
        for (var i = 0; i < WigglesPerLoop; i++)
            sequence.Then(Node.TweenRotation(angle, TiltSeconds)).Then(Straighten());
        return sequence.ThenWait(interval).WithLoops(loopCount);
    }

    ValueTween<Quaternion> Straighten() => Node.TweenRotation(Vector3.Zero, ReturnSeconds);
}
