namespace Hollowmere.Services;

/// <summary>Holds the place of a network that the game does not use.</summary>
public sealed class AppLovinAds : DummyMediation;
