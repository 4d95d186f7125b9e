namespace Hollowmere.Desktop;

/// <summary>The card that stands in for an ad, as far as it has run.</summary>
readonly record struct AdOnScreen(AdKind Kind, float SecondsLeft, float Duration);
