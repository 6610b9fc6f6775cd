using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Showroom.Demo.Hosting;

/// <summary>The barest web server: it reads no configuration, logs nothing and listens on the one socket it is given.</summary>
internal static class LoopbackServer
{
    private const int LargestRequest = 64 * 1024;

    /// <summary>
    /// Connections from other programs: what the page view opens, and many more than any use of it needs, yet far below the
    /// process's file handles.
    /// </summary>
    public const int UsualConnectionLimit = 1000;

    public static WebApplication Create(Socket socket, int connectionLimit, Action<IServiceCollection> addServices)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(socket.LocalEndPoint!, listen => listen.Use(new ConnectionCap(connectionLimit).Around));
                kestrel.Limits.MaxRequestBodySize = LargestRequest;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        addServices(builder.Services);
        return builder.Build();
    }

    /// <summary>The usual lifetime would swallow Ctrl+C and the termination signal, which are the app's to handle.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
