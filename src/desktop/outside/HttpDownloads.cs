using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;

namespace Hollowmere.Desktop;

/// <summary>Real downloads, limited in time and size, that follow redirects only to other web addresses.</summary>
sealed class HttpDownloads(TimeSpan timeLimit, int sizeLimit) : IHttp, IDisposable
{
    public const int MostRedirects = 5;

    // Most runs download nothing, and should not pay for loading the network stack. Redirects are followed here,
    // not by the client, which would try to follow one to a file address and fault. The client's own time limit
    // would start again at every redirect, so the limit is kept for the whole download instead.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = sizeLimit,
        });

    public HttpDownloads() : this(TimeSpan.FromSeconds(15), 8 << 20) { }

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<HttpResult> Download(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsWebAddress(address))
            return new HttpResult(null, $"\"{url}\" is not a web address");
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await client.Value.GetAsync(address, limit.Token).ConfigureAwait(false);
                if (response.IsSuccessStatusCode)
                    return new HttpResult(await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false), null);
                if (!IsRedirect(response.StatusCode))
                    return new HttpResult(null, $"HTTP {(int)response.StatusCode}");
                if (redirects == MostRedirects)
                    return new HttpResult(null, $"more than {MostRedirects} redirects");
                if (Next(address, response.Headers.Location) is not { } next)
                    return new HttpResult(null, $"HTTP {(int)response.StatusCode} to \"{response.Headers.Location}\", which is not a web address");
                address = next;
            }
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            var seconds = timeLimit.TotalSeconds.ToString(CultureInfo.InvariantCulture);
            return new HttpResult(null, $"no whole answer within the time limit of {seconds} s");
        }
        catch (Exception problem)
        {
            // The promise is that nothing faults, whatever the network, the answer or the runtime throws.
            return new HttpResult(null, problem.Message);
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static bool IsWebAddress(Uri address) => address.Scheme is "http" or "https";

    static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    // A relative location is read against the address that gave it. A secure address never leads to a plain one.
    static Uri? Next(Uri from, Uri? location)
    {
        if (location is null || !Uri.TryCreate(from, location, out var next) || !IsWebAddress(next))
            return null;
        return from.Scheme == "https" && next.Scheme == "http" ? null : next;
    }
}
