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
    private int strangers;
    private int refusing;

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

            // Once for each flood: it goes on until the count has fallen well below the limit again.
            if (Interlocked.Exchange(ref refusing, 1) == 0)
                Log.Warning($"The demo's services hold {limit} connections from other programs at once; more are refused.");

            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            if (Interlocked.Decrement(ref strangers) < limit / 2)
                Volatile.Write(ref refusing, 0);
        }
    };
}
