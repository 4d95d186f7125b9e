namespace Hollowmere.Battle;

/// <summary>Plays a guard's clips.</summary>
public sealed class GuardAnimator : BystanderAnimator
{
    public void DoIdle(float deltaTime) => Animator.Walk(0, deltaTime);
}
