namespace Hollowmere.Frame;

/// <summary>Marks a node whose content depends on the language. It does nothing itself.</summary>
public sealed class LocaleListener : Component;
