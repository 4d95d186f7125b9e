namespace Hollowmere.Worldview;

/// <summary>A coin effect that reports when its time is up. Hiding it is up to the caller.</summary>
public sealed class CoinParticle : Component
{
    const float Seconds = 2;

    public void ShowEffectCoin(Vector3 pos, Action? onComplete)
    {
        Node.Position = pos;
        Node.IsActive = true;
        StopRoutines();
        StartRoutine(Report(onComplete));
    }

    static IEnumerator<Wait> Report(Action? onComplete)
    {
        yield return Wait.Seconds(Seconds);
        onComplete?.Invoke();
    }
}
