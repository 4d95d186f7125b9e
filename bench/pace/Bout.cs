namespace Hollowmere.Bench;

/// <summary>One try at a business, from the first step to the last fall.</summary>
readonly record struct Bout(int Business, double Seconds);
