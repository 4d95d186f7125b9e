namespace Hollowmere.Tests.Desktop;

/// <summary>Window tests run in real time, so they get the machine to themselves.</summary>
[CollectionDefinition(nameof(WindowCollection), DisableParallelization = true)]
public sealed class WindowCollection;
