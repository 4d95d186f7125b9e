namespace Hollowmere.Platform;

/// <summary>The kinds of trouble with files that call for different advice to the player.</summary>
public enum FileTrouble
{
    /// <summary>The disk, or the user's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or the disk may not be written to.</summary>
    NoPermission,

    Other,
}
