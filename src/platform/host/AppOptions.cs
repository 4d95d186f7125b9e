namespace Hollowmere.Platform;

/// <summary>How the game asks to be run. The window reads these every frame.</summary>
public sealed class AppOptions
{
    public static AppOptions Current => Host.State<AppOptions>();

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    /// <summary>Whether frames go on, unpaused, while another window has the focus.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>A mouse is one finger whatever this says.</summary>
    public bool MultiTouch { get; set; } = true;
}
