using System.Net;

namespace Showroom.Platform.Net;

/// <summary>The connections all of a run's requests share. Each call sets its own time limit; disposing ends whatever is pending.</summary>
public sealed class HttpTransport(HttpMessageHandler handler) : IDisposable
{
    private readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly CancellationTokenSource closing = new();

    public static HttpTransport Current => Stage.Current.Services.Get<HttpTransport>();

    /// <summary>Cancelled when the run ends.</summary>
    public CancellationToken Closing => closing.Token;

    /// <summary>
    /// The standard handler: the system's certificate validation and proxy, no cookies. Each call decides for itself
    /// whether a redirect is followed.
    /// </summary>
    public static SocketsHttpHandler CreateHandler() => new()
    {
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
        ConnectCallback = OwnConnections.ConnectAsync,

        // An answer left unread, as one past its size limit, closes its connection rather than being read to its end.
        MaxResponseDrainSize = 0,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        Proxy = new DirectToLoopback(HttpClient.DefaultProxy),
        UseCookies = false,
    };

    /// <summary>Sends a request and completes when the answer's headers are in, leaving the body to be streamed.</summary>
    public Task<HttpResponseMessage> Begin(HttpRequestMessage request, CancellationToken stop) =>
        client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }

    /// <summary>A proxy named in the environment cannot reach this machine's own services.</summary>
    private sealed class DirectToLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
