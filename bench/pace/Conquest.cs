namespace Hollowmere.Bench;

/// <summary>How things stood when a business fell.</summary>
readonly record struct Conquest(string Name, double At, double Income, int Level, int Gang, double LongestWait);
