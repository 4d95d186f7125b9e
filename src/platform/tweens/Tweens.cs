namespace Hollowmere.Platform;

/// <summary>Starts value tweens and sequences, and kills tweens. See also <see cref="TweenStarters"/>.</summary>
public static class Tweens
{
    public static int LiveCount => Running.Count;

    static ActiveSet<Tween> Running => Host.State<TweenRunner>().Running;

    /// <summary>Hands <paramref name="write"/> each value on the way between two numbers.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => Value(() => from, write, to, seconds);

    /// <summary>Takes a number from what <paramref name="read"/> finds to <paramref name="to"/>.</summary>
    public static ValueTween<float> Value(Func<float> read, Action<float> write, float to, float seconds) =>
        new(null, read, write, to, seconds, float.Lerp);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills the tweens that change <paramref name="key"/>, or have it as their target or id.</summary>
    public static void Kill(object key, bool complete = false)
    {
        foreach (var tween in Running)
        {
            if (tween.AnswersTo(key))
                tween.Kill(complete);
        }
    }
}
