using System.Net.Sockets;

namespace Hollowmere.Tests.Desktop;

/// <summary>
/// Takes every connection at a sound server's address and never answers, as a server does that is stopped, or that the
/// system has not finished starting. Ended, it leaves the address free.
/// </summary>
sealed class MuteServer : IDisposable
{
    readonly string path;
    readonly Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<Socket> held = [];
    bool ended;

    /// <param name="turnedAway">
    /// The first connections, closed as soon as they come, as by a server that stops a moment after the first client has
    /// been told it is there.
    /// </param>
    public MuteServer(string path, int turnedAway = 0)
    {
        this.path = path;
        File.Delete(path);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        socket.Listen(backlog: 64);
        if (turnedAway > 0)
            new Thread(() => Take(turnedAway)) { IsBackground = true }.Start();
    }

    /// <summary>The connections taken and left waiting.</summary>
    public int Held
    {
        get
        {
            lock (held)
                return held.Count;
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        lock (held)
        {
            ended = true;
            foreach (var connection in held)
                connection.Dispose();
        }
        File.Delete(path);
    }

    void Take(int turnedAway)
    {
        try
        {
            for (var taken = 1; ; taken++)
            {
                var connection = socket.Accept();
                if (taken <= turnedAway)
                    connection.Dispose();
                else
                {
                    lock (held)
                    {
                        // One taken as the server ends is let go with the rest.
                        if (ended)
                            connection.Dispose();
                        else
                            held.Add(connection);
                    }
                }
            }
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
            // Ended with the server.
        }
    }
}
