namespace Hollowmere.Harness;

/// <summary>A wall clock that moves only when told to, in either direction.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Ahead of UTC, so that mixing up local and universal time shows.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("Lakeside", TimeSpan.FromHours(2), null, null);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
