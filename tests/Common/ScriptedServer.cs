using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Showroom.Tests;

/// <summary>A real HTTP or HTTPS server on a free loopback port, which answers as a test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication host;

    public ScriptedServer(RequestDelegate answer, X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, endpoint =>
        {
            if (certificate is not null)
                endpoint.UseHttps(certificate);
        }));
        host = builder.Build();
        host.Run(answer);
        Task.Run(() => host.StartAsync()).Wait();
    }

    public string Url => host.Urls.Single();

    /// <summary>An address where nothing listens.</summary>
    public static string RefusingUrl()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }

    public static Task Answer(HttpContext context, int status, string body = "")
    {
        context.Response.StatusCode = status;
        return body.Length == 0 ? Task.CompletedTask : context.Response.WriteAsync(body);
    }

    /// <summary>Promises a long answer, sends its beginning and hangs up.</summary>
    public static Task CutOff(HttpContext context, string beginning)
    {
        context.Response.ContentLength = 100_000;
        return context.Response.WriteAsync(beginning);
    }

    /// <summary>Takes the request and never finishes the answer: with a beginning, it sends the headers and that first.</summary>
    public static async Task Stall(HttpContext context, string? beginning = null)
    {
        if (beginning is not null)
        {
            context.Response.ContentLength = 100_000;
            await context.Response.WriteAsync(beginning);
            await context.Response.Body.FlushAsync();
        }

        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }

    public void Dispose() => Task.Run(async () =>
    {
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }).Wait();
}
