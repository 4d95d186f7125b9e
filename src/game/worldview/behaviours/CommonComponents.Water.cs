namespace CommonComponents;

/// <summary>The same water, under the name that the shared component collection gives it.</summary>
public sealed class Water : Hollowmere.Worldview.Water;
