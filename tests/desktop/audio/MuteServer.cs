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

    public MuteServer(string path)
    {
        this.path = path;
        File.Delete(path);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        socket.Listen(backlog: 64);
    }

    public void Dispose()
    {
        socket.Dispose();
        File.Delete(path);
    }
}
