namespace Hollowmere.Platform;

/// <summary>Advances the running animators. Posing is most of their cost, so frames that nobody sees go without.</summary>
sealed class AnimationRunner
{
    public ActiveSet<Animator> Animators { get; } = new();

    public void Step(bool drawn)
    {
        var seconds = GameTime.Delta;
        foreach (var animator in Animators)
            animator.Advance(seconds);
        if (!drawn)
            return;

        // Only now, because one figure's blow may have knocked down another that had already had its turn.
        foreach (var animator in Animators)
            animator.ApplyPose();
    }
}
