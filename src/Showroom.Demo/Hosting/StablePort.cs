using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Showroom.Demo.Hosting;

/// <summary>Keeps a data folder's services on one port, because the app's caches are keyed by link.</summary>
internal static class StablePort
{
    private const string File = "port";

    // Below the ranges that systems hand to outgoing connections, so that the port is likely to be free next time too.
    private const int Lowest = 20_000;
    private const int Highest = 32_000;

    /// <summary>Listens on the remembered port or, while something else holds that, on any port for this run alone.</summary>
    /// <param name="notice">Hears of a remembered port that could not be read, and was replaced.</param>
    public static Socket Listen(DataFolder folder, Action<string> notice)
    {
        folder.MakeRoomFor(File);
        var stored = folder.Read(File);
        if (int.TryParse(stored, out var remembered) && remembered is > 0 and <= IPEndPoint.MaxPort)
            return TryListen(remembered) ?? Listen(0);

        var socket = TryListen(Random.Shared.Next(Lowest, Highest)) ?? Listen(0);
        var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        folder.Write(File, Encoding.ASCII.GetBytes($"{port}"));
        if (stored is not null)
            notice($"{folder.PathOf(File)} held no port number, and now holds {port}");
        return socket;
    }

    private static Socket? TryListen(int port)
    {
        try
        {
            return Listen(port);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
