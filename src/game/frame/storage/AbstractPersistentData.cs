namespace Hollowmere.Frame;

/// <summary>The base of every saved record. A record is marked serializable, and its field names are part of the save format.</summary>
[Serializable]
public abstract class AbstractPersistentData;
