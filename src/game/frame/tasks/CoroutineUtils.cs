/*
 * Builds routines as iterators, so their bodies run only as a caller advances them. The three
 * movements hand Progress a setter and a final action, and Progress turns elapsed time into a
 * fraction. Sequence chains two routines, while Delay and After wait and then run an optional
 * action.
 */
namespace Hollowmere.Frame;

/// <summary>Small routines for a component to start. One with no duration ends at once, at its end value.</summary>
public static class CoroutineUtils
{
    public static IEnumerator<Wait> Move(Node transform, Vector3 from, Vector3 to, float duration, bool realtime = false) =>
        Progress(t => transform.Position = Blend.Lerp(from, to, t), duration, realtime, () => transform.Position = to);

    public static IEnumerator<Wait> Scale(
        Node transform, Vector3 from, Vector3 to, float duration, bool realtime = false, Action? callback = null) =>
        Progress(t => transform.LocalScale = Blend.Lerp(from, to, t), duration, realtime, () =>
        {
            // Set before the callback, which therefore sees the final scale.
            transform.LocalScale = to;
            callback?.Invoke();
        });

    public static IEnumerator<Wait> QuadraticBezier(
        Node transform, Vector3 from, Vector3 to, Vector3 control, float duration, bool realtime = false) =>
        Progress(
            t => transform.Position = Blend.Lerp(Blend.Lerp(from, control, t), Blend.Lerp(control, to, t), t),
            duration, realtime, () => transform.Position = to);

    /// <summary>Adds up frame steps, starting with that of the frame in which it begins.</summary>
    public static IEnumerator<Wait> Delay(float seconds, Action? callback, bool realtime = false)
    {
        // With 0.05 seconds and steps of 0.02 it waits three frames; zero or less calls back
        // without waiting.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += GameTime.Step(realtime);
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }

    public static IEnumerator<Wait> Sequence(IEnumerator<Wait> routine0, IEnumerator<Wait> routine1)
    {
        while (routine0.MoveNext())
            yield return routine0.Current;
        // Begins in the same advance that ends the first routine, with no frame between them.
        while (routine1.MoveNext())
            yield return routine1.Current;
    }

    internal static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    internal static IEnumerator<Wait> Progress(Action<float> report, float duration, bool realtime, Action? onComplete)
    {
        if (duration == 0)
            report(1);
        // A duration of 1 with steps of 0.4 reports 0, 0.4 and 0.8, then stops without reporting
        // 1, so a caller that needs the exact end sets it in onComplete. A negative duration
        // reports nothing.
        for (var elapsed = 0f; duration > 0 && elapsed <= duration;)
        {
            report(elapsed / duration);
            elapsed += GameTime.Step(realtime);
            yield return Wait.NextFrame;
        }
        onComplete?.Invoke();
    }
}
