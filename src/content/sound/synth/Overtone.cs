namespace Hollowmere.Content;

/// <summary>One sine wave of a timbre, at a multiple of the note's pitch. It falls to about a third in each decay time.</summary>
readonly record struct Overtone(float Ratio, float Gain, float DecaySeconds);
