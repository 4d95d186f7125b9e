namespace zaph;

/// <summary>An empty component on which to try out the library's attributes.</summary>
public sealed class SampleAttributes : Component;
