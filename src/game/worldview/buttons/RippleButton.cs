/*
 * Passes each accepted click to onClick, if one is set.
 */
namespace Hollowmere.Worldview;

/// <summary>The plain button.</summary>
public sealed class RippleButton : RippleBase
{
    public Action? onClick;

    protected override void OnClicked() => onClick?.Invoke();
}
