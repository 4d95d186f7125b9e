namespace Ostrel;

/// <summary>The build tooling's record for Android, which needs no options.</summary>
public sealed class SettingsAndroid;
