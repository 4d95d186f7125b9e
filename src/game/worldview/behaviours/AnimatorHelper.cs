namespace Hollowmere.Worldview;

/// <summary>Tells a figure's <see cref="BaseAnimator"/> that it has entered an action, or the empty state after one.</summary>
public sealed class AnimatorHelper : StateHook
{
    public bool isEmptyState;

    // Figures share their states and with them this hook, so the listener is looked up every time.
    public override void OnStateEnter(Animator animator, int layer)
    {
        var listener = animator.Node.FindInParents<BaseAnimator>();
        if (isEmptyState)
            listener?.OnActionEnd();
        else
            listener?.OnActionBegin();
    }
}
