namespace Hollowmere.Platform;

/// <summary>Hides, from the eye and the pointer, whatever its node's children have outside its rectangle.</summary>
public sealed class ClipRect : Component;
