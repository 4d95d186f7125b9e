namespace Hollowmere.Content;

/// <summary>A band of noise in a timbre, the same at any pitch: breath, a rattle, the knock of a stick.</summary>
readonly record struct Hiss(float Hertz, float Gain, float DecaySeconds);
