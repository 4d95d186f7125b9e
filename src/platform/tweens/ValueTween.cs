namespace Hollowmere.Platform;

/// <summary>Takes one value from where it is found to where it is wanted.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> mix;
    readonly T end;
    T? start;

    internal ValueTween(object? subject, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> mix)
        : base(subject, duration) => (this.read, this.write, this.end, this.mix) = (read, write, end, mix);

    /// <summary>Starts from <paramref name="value"/>, which shows at once.</summary>
    public Tween From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void Begin() => start ??= read();

    private protected override void Apply(float progress) => write(mix(start.GetValueOrDefault(), end, progress));
}
