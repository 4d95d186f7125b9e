namespace Hollowmere.Platform;

/// <summary>Steps the live tweens, oldest first. One that a callback starts takes its first step in the next frame.</summary>
sealed class TweenRunner
{
    public ActiveSet<Tween> Running { get; } = new();

    public void Step()
    {
        var clock = Host.State<FrameClock>();
        foreach (var tween in Running)
            tween.Step(clock);
    }
}
