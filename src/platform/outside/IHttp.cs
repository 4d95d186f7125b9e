namespace Hollowmere.Platform;

/// <summary>The network.</summary>
public interface IHttp
{
    bool IsReachable { get; }

    /// <summary>Starts a download. The task never faults: trouble of any kind ends in <see cref="HttpResult.Error"/>.</summary>
    Task<HttpResult> Download(string url);
}
