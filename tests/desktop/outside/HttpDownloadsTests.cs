/*
 * Runs HttpDownloads against a LoopbackServer on this machine and checks its limits on size, time
 * and redirects. Each test scripts the server's answers, awaits one download and looks at the
 * result, where failure shows as a null Body with an Error, not as an exception. The server's
 * request count tells whether a redirect was really followed.
 */
using System.Text;
using Hollowmere.Desktop;
using static Hollowmere.Tests.Desktop.LoopbackServer;

namespace Hollowmere.Tests.Desktop;

public sealed class HttpDownloadsTests
{
    const int SizeLimit = 1000;

    /// <summary>
    /// A body of exactly 1000 bytes arrives and one of 1001 does not. The 404 is well within the
    /// limit, so only its status can refuse it.
    /// </summary>
    [Theory]
    [InlineData(SizeLimit, 200, true)]
    [InlineData(SizeLimit + 1, 200, false)]
    [InlineData(10, 404, false)]
    public async Task Only_a_good_answer_within_the_size_limit_has_a_body(int size, int status, bool arrives)
    {
        using var server = new LoopbackServer(new Answer(new byte[size], status));
        using var downloads = new HttpDownloads(TimeSpan.FromMinutes(1), SizeLimit);

        var result = await downloads.Download(server.Url);

        Assert.Equal(arrives ? size : null, result.Body?.Length);
        Assert.Equal(arrives, result.Error is null);
    }

    [Fact]
    public async Task An_answer_that_stalls_halfway_runs_into_the_time_limit()
    {
        // The server sends the whole text but keeps the connection open, so the client never sees
        // the body end.
        using var server = new LoopbackServer(Text("half") with { Stalls = true });
        using var downloads = new HttpDownloads(TimeSpan.FromSeconds(0.5), SizeLimit);

        // The outer 30 s make a missing time limit fail the test instead of hanging it.
        var result = await downloads.Download(server.Url).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Null(result.Body);
        Assert.Contains("time limit of 0.5 s", result.Error);
    }

    [Fact]
    public async Task The_time_limit_holds_for_the_whole_download_with_its_redirects()
    {
        // Each redirect takes 0.2 s, under the limit of 0.5 s by itself, but four take 0.8 s. A
        // limit that began anew with each request would let the last answer through.
        var slowRedirect = Redirect("/on") with { Delay = TimeSpan.FromSeconds(0.2) };
        using var server = new LoopbackServer(slowRedirect, slowRedirect, slowRedirect, slowRedirect, Text("arrived"));
        using var downloads = new HttpDownloads(TimeSpan.FromSeconds(0.5), SizeLimit);

        var result = await downloads.Download(server.Url).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Null(result.Body);
        Assert.Contains("time limit of 0.5 s", result.Error);
        Assert.True(server.Requests < 5, "The last answer was asked for after the time limit.");
    }

    /// <summary>
    /// No address at all, a scheme that is not of the web, and a local port where no server is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///settings.dat")]
    [InlineData("http://127.0.0.1:1/")]
    public async Task An_address_that_leads_nowhere_is_an_error_and_no_exception(string url)
    {
        using var downloads = new HttpDownloads();

        Assert.True(await downloads.Download(url) is { Body: null, Error.Length: > 0 });
    }

    [Theory]
    [InlineData("/moved", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://127.0.0.1/moved", false)]
    public async Task Only_a_redirect_to_a_web_address_is_followed(string location, bool arrives)
    {
        using var server = new LoopbackServer(Redirect(location), Text("moved"));
        using var downloads = new HttpDownloads();

        var result = await downloads.Download(server.Url);

        Assert.Equal(arrives ? "moved" : null, result.Body is { } body ? Encoding.UTF8.GetString(body) : null);
        Assert.Equal(arrives, result.Error is null);
        // A refused redirect must stop after the first request, without asking this server again.
        Assert.Equal(arrives ? 2 : 1, server.Requests);
    }

    [Fact]
    public async Task A_redirect_loop_ends_in_an_error_after_a_few_requests()
    {
        // The last answer repeats, so this one redirect is given to every request.
        using var server = new LoopbackServer(Redirect("/again"));
        using var downloads = new HttpDownloads();

        var result = await downloads.Download(server.Url);

        Assert.True(result is { Body: null, Error.Length: > 0 });
        // The first request is no redirect, hence one more than the number followed.
        Assert.Equal(HttpDownloads.MostRedirects + 1, server.Requests);
    }
}
