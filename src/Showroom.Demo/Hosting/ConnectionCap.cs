using Microsoft.AspNetCore.Connections;
using Showroom.Platform.Diagnostics;
using Showroom.Platform.Net;

namespace Showroom.Demo.Hosting;

/// <summary>
/// Holds other programs to a number of connections at once, so that a flood of idle ones cannot use up the file handles
/// of the process it runs in. This process's own connections, which are the app's, are always let in.
/// </summary>
internal sealed class ConnectionCap(int limit)
{
    // A flood comes in waves, as the server lets idle connections go and the flooder fills the room again: one warning
    // stands for all the waves of ten minutes.
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(10);

    private int strangers;
    private long lastWarning = long.MinValue / 2;

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        if (OwnConnections.Contains(connection.RemoteEndPoint))
        {
            await next(connection);
            return;
        }

        if (Interlocked.Increment(ref strangers) > limit)
        {
            Interlocked.Decrement(ref strangers);

            var now = Environment.TickCount64;
            var last = Interlocked.Read(ref lastWarning);
            if (now - last >= (long)Quiet.TotalMilliseconds && Interlocked.CompareExchange(ref lastWarning, now, last) == last)
                Log.Warning($"The demo's services hold {limit} connections from other programs at once; more are refused.");

            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Interlocked.Decrement(ref strangers);
        }
    };
}
