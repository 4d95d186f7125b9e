namespace Hollowmere.Desktop;

/// <summary>A reason not to start that the player can do something about. It is shown as one line, without a stack.</summary>
sealed class StartupException(string message) : Exception(message);
