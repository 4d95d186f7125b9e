namespace Hollowmere.Platform;

/// <summary>Whether the player lives where ads need consent.</summary>
public enum ConsentDialogState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}
