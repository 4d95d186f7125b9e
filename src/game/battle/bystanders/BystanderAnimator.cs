/*
 * Wakeup looks up the engine animator among the children and must run before DoLocomotion, which
 * turns ground speed into stride.
 */
using Hollowmere.Worldview;

namespace Hollowmere.Battle;

/// <summary>The walk that guards and citizens share.</summary>
public abstract class BystanderAnimator : BaseAnimator
{
    protected Animator Animator { get; private set; } = null!;

    public virtual void Wakeup() => Animator = Node.RequireInChildren<Animator>(includeInactive: true);

    public void DoLocomotion(float speed) => Animator.Walk(speed);
}
