namespace zaph;

/// <summary>Whether the internet can be reached.</summary>
public static class NetworkUtil
{
    public static bool HasNetworkConnection() => Host.FindService<IHttp>() is { IsReachable: true };
}
