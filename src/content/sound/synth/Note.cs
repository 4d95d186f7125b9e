namespace Hollowmere.Content;

/// <summary>A pitch, with its start and length counted in steps.</summary>
readonly record struct Note(float Hertz, int Step, int Length);
