namespace Hollowmere.Services;

/// <summary>Facts about this run that are never saved.</summary>
public static class SessionSettings
{
    /// <summary>Set once an ad has been displayed.</summary>
    public static bool AppPausedByAds
    {
        get => Host.State<State>().AppPausedByAds;
        set => Host.State<State>().AppPausedByAds = value;
    }

    sealed class State
    {
        public bool AppPausedByAds;
    }
}
