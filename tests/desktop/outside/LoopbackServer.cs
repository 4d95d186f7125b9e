/*
 * Listens on a loopback port and serves scripted answers from a background task that the
 * constructor starts. The task handles one connection at a time: it reads the request's headers,
 * picks an answer by request number, writes it and closes. Dispose cancels the token, which ends a
 * pending accept or delay.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hollowmere.Tests.Desktop;

/// <summary>A web server on this machine that gives set answers, one to each request, and then repeats the last.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url then reads back.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Answer[] answers;
    /// <summary>
    /// Raised on the serving task and read from the test's thread, hence Interlocked and Volatile.
    /// With two answers, requests 1, 2 and 3 get indexes 0, 1 and 1.
    /// </summary>
    int requests;

    public LoopbackServer(params Answer[] answers)
    {
        this.answers = answers;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    public int Requests => Volatile.Read(ref requests);

    public static Answer Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), status);

    public static Answer Redirect(string location) => new([], 302) { Location = location };

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            // An empty line ends the headers; a request body is not read.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            // No length is announced, so a client can only find out by reading.
            var answer = answers[Math.Min(Interlocked.Increment(ref requests), answers.Length) - 1];
            // The request is already counted here, even if the client gives up during the delay.
            await Task.Delay(answer.Delay, closing.Token);
            var location = answer.Location is null ? "" : $"Location: {answer.Location}\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer.Status} Answer\r\n{location}Connection: close\r\n\r\n"));
            await stream.WriteAsync(answer.Body);
            // Closing the connection is what marks the body's end, so waiting here leaves the
            // client without one.
            if (answer.Stalls)
                await Task.Delay(Timeout.Infinite, closing.Token);
        }
    }

    public sealed record Answer(byte[] Body, int Status = 200, bool Stalls = false)
    {
        public string? Location { get; init; }

        /// <summary>How long the server thinks before it answers.</summary>
        public TimeSpan Delay { get; init; }
    }
}
