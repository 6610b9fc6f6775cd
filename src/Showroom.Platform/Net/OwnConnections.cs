using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Showroom.Platform.Net;

/// <summary>
/// The loopback connections that this process has open, known by their local end. A server in the same process tells its
/// own app's requests from another program's by the far end of a connection, which no other user can forge while the
/// connection lasts.
/// </summary>
public static class OwnConnections
{
    private static readonly ConcurrentDictionary<IPEndPoint, byte> open = new();

    public static bool Contains(EndPoint? far) => far is IPEndPoint end && open.ContainsKey(end);

    /// <summary>Connects as the standard handler would. To loopback, the local end is chosen and noted before connecting.</summary>
    public static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken stop)
    {
        var target = context.DnsEndPoint;
        var loopback = IPAddress.TryParse(target.Host, out var address) && IPAddress.IsLoopback(address);
        var socket = loopback
            ? new Socket(address!.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true }
            : new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        IPEndPoint? local = null;
        try
        {
            if (!loopback)
            {
                await socket.ConnectAsync(target, stop);
                return new NetworkStream(socket, ownsSocket: true);
            }

            // Noted before the connection exists, since the server may take it before ConnectAsync returns here.
            socket.Bind(new IPEndPoint(address!, 0));
            local = (IPEndPoint)socket.LocalEndPoint!;
            open[local] = 0;
            await socket.ConnectAsync(new IPEndPoint(address!, target.Port), stop);
            return new Noted(socket, local);
        }
        catch
        {
            if (local is not null)
                open.TryRemove(local, out _);

            socket.Dispose();
            throw;
        }
    }

    private sealed class Noted(Socket socket, IPEndPoint local) : NetworkStream(socket, ownsSocket: true)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            open.TryRemove(local, out _);
        }
    }
}
