namespace Hollowmere.Services;

/// <summary>Imitates a rewarded video. It keeps its callbacks but runs neither, so it can never grant a reward.</summary>
public sealed class EditorIncentivizedAd : EditorFullScreenAd
{
    public required Node interrupt;

    public Action? complete { get; private set; }

    public Action? notComplete { get; private set; }

    public void Show(Action? complete, Action? notComplete)
    {
        (this.complete, this.notComplete) = (complete, notComplete);
        interrupt.IsActive = true;
        Play(() => interrupt.IsActive = false);
    }

    public void OnClickFinish() { }

    public void OnClickInterrupt() { }
}
