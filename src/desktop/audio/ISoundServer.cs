namespace Hollowmere.Desktop;

/// <summary>A sound server of a kind that one of SDL's drivers talks to, asked directly.</summary>
interface ISoundServer
{
    /// <summary>SDL's name for the driver that talks to servers of this kind.</summary>
    string Driver { get; }

    /// <summary>
    /// Whether within <paramref name="patience"/> the server answered, or was found not to be there: either way, starting
    /// SDL's driver would not wait on it. False for a server that took the connection and said nothing.
    /// </summary>
    bool Settles(TimeSpan patience);
}
