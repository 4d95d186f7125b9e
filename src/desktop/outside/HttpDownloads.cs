using System.Net.NetworkInformation;

namespace Hollowmere.Desktop;

/// <summary>Real downloads, limited in time and size.</summary>
sealed class HttpDownloads(TimeSpan timeLimit, int sizeLimit) : IHttp, IDisposable
{
    // Most runs download nothing, and should not pay for loading the network stack.
    readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = sizeLimit });

    public HttpDownloads() : this(TimeSpan.FromSeconds(15), 8 << 20) { }

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<HttpResult> Download(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new HttpResult(null, $"\"{url}\" is not a web address");
        try
        {
            using var response = await client.Value.GetAsync(address).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new HttpResult(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), null)
                : new HttpResult(null, $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or IOException)
        {
            return new HttpResult(null, problem.Message);
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}
