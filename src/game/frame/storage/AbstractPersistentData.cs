namespace Hollowmere.Frame;

/// <summary>The base of every saved record. A record is marked serializable, and saves hold its fields by name.</summary>
[Serializable]
public abstract class AbstractPersistentData;
