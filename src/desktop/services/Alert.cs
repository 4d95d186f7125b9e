namespace Hollowmere.Desktop;

/// <summary>A question for the player, with up to three buttons.</summary>
sealed record Alert(string Title, string Message, IReadOnlyList<Alert.Button> Buttons)
{
    /// <summary>A button keeps its index when one before it is left out.</summary>
    public readonly record struct Button(int Index, string Text);
}
