namespace Hollowmere.Platform;

/// <summary>How far an attempt at a level has come, as <see cref="IGameMetricsSdk"/> numbers it.</summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
