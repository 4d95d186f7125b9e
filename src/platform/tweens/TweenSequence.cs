namespace Hollowmere.Platform;

/// <summary>Tweens and pauses, one after another. The sequence's clock, id and target stand in for those of its steps.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    int current;

    internal TweenSequence() : base(null, 0) => WithEase(Ease.Linear);

    /// <summary>Takes over a tween that was just made. It reads its start value when its turn first comes.</summary>
    public TweenSequence Then(Tween tween)
    {
        if (double.IsInfinity(tween.TotalTime))
            throw new ArgumentException("Nothing can follow an endless tween. Loop the sequence instead.", nameof(tween));
        tween.Detach();
        steps.Add((Duration, tween));
        return ThenWait((float)tween.TotalTime);
    }

    public TweenSequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? double.PositiveInfinity : (double)progress * Duration;
        Rewind(time);
        var wasAlive = IsAlive;
        while (current < steps.Count && time >= steps[current].Start && IsAlive == wasAlive)
        {
            var (start, step) = steps[current];
            if (step.IsOrphaned)
            {
                Kill();
                return;
            }
            if (time < start + step.TotalTime)
            {
                step.Seek(time - start);
                return;
            }
            current++;
            step.Finish();
        }
    }

    // A new loop starts from what the first one found, so the steps that lie ahead again are undone, last first.
    void Rewind(double time)
    {
        while (current > 0 && time < steps[current - 1].Start + steps[current - 1].Tween.TotalTime)
        {
            current--;
            if (!steps[current].Tween.IsOrphaned)
                steps[current].Tween.Seek(Math.Max(0, time - steps[current].Start));
        }
    }
}
