/*
 * Turns a fighter's requests into clips on the action layer and passes clip events back to its
 * view. Wakeup must come first, as it binds both the view and the animator. Taunts, cheers and
 * attacks go through ActUnlessBusy and respect IsInAction; the knock-down, rising and leap clips
 * call Act directly and cut in. OnAttack and OnReload arrive as named animation events.
 */
using Hollowmere.Worldview;

namespace Hollowmere.Battle;

/// <summary>Plays a fighter's clips, and turns their events into its blows and reloads.</summary>
public sealed class CharAnimator : BaseAnimator, IAnimationEventReceiver
{
    public const int WeaponLayer = 1;
    public const int ActionLayer = 2;

    const float FadeSeconds = 0.2f;

    public IReadOnlyList<string> tauntStates = [];
    public IReadOnlyList<string> congratulateStates = [];
    public IReadOnlyList<string> attackStates = [];

    Animator animator = null!;
    AbstractGangsterView view = null!;

    /// <summary>While an action plays, no taunt, cheer or attack starts and the legs are left alone.</summary>
    public bool IsInAction { get; private set; }

    public void Wakeup()
    {
        view = Node.RequireInParents<AbstractGangsterView>();
        animator = Node.RequireInChildren<Animator>(includeInactive: true);
        IsInAction = false;
    }

    public void DoTaunt() => ActUnlessBusy(tauntStates);

    public void DoCongratulate() => ActUnlessBusy(congratulateStates, fadeSeconds: 0);

    public void DoAttack(float attackSpeed) => ActUnlessBusy(attackStates, attackSpeed);

    public void DoIdle() => animator.Walk(0);

    public void DoLocomotion(float moveSpeed, float deltaTime)
    {
        // Walk also writes the animator's speed, so calling it during an attack would overwrite
        // the attack speed set by Act.
        if (!IsInAction)
            animator.Walk(moveSpeed, deltaTime);
    }

    public void DoDown() => Act("Down");

    public void DoUp() => Act("Up");

    public void DoLand() => Act("Land");

    public void DoJump() => Act("Jump", fadeSeconds: 0);

    public void ResetAction()
    {
        // Cleared by hand, because a clip that is cut off may never report its end, and the flag
        // would block later actions.
        IsInAction = false;
        animator.Play("Empty", ActionLayer);
    }

    public void ToggleWeapon(bool on) => animator.SetLayerWeight(WeaponLayer, on ? 1 : 0);

    public override void OnActionBegin() => IsInAction = true;

    public override void OnActionEnd() => IsInAction = false;

    public void OnAttack() => view.OnDealDamage();

    public void OnReload() => view.OnReload();

    public void DoAttackTest()
    {
        Wakeup();
        DoAttack(1);
    }

    public void DoCongratulateTest()
    {
        Wakeup();
        DoCongratulate();
    }

    void IAnimationEventReceiver.OnAnimationEvent(string name)
    {
        if (name == nameof(OnAttack))
            OnAttack();
        else if (name == nameof(OnReload))
            OnReload();
    }

    void ActUnlessBusy(IReadOnlyList<string> states, float speed = 1, float fadeSeconds = FadeSeconds)
    {
        if (IsInAction)
            return;
        // Raised at once rather than on OnActionBegin, so a second request in the same frame is
        // refused.
        IsInAction = true;
        Act(Rng.Pick(states), speed, fadeSeconds);
    }

    void Act(string state, float speed = 1, float fadeSeconds = FadeSeconds)
    {
        animator.Speed = speed;
        animator.CrossFade(state, fadeSeconds, ActionLayer);
    }
}
