/*
 * Plays the service bus that the app polls. Serve checks the signature and then the address of a
 * request, counts it, and waits on a queue for the answer that a test supplies through Answer or
 * Publish. Each queued answer serves one poll, in order, and may be queued before the poll
 * arrives; with none queued the poll stays pending. Handler gives the app a client that reaches
 * this server under the real host name.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Net.Bus;

/// <summary>A service bus over TLS on loopback. It checks each poll's signature and holds it until given an answer.</summary>
public sealed partial class FakeServiceBus : IDisposable
{
    /// <summary>
    /// Used as text: its UTF-8 bytes are the HMAC key, with no Base64 decoding.
    /// </summary>
    public const string Key = "bm90IGEgcmVhbCBrZXksIG9ubHkgZm9yIHRlc3RzISE=";

    /// <summary>
    /// The certificate, the signed audience and the expected request all have to carry this same
    /// name.
    /// </summary>
    private const string Host = "kavous.servicebus.windows.net";

    private readonly X509Certificate2 certificate = SelfSigned();
    private readonly Channel<RequestDelegate> answers = Channel.CreateUnbounded<RequestDelegate>();
    private readonly ScriptedServer server;
    private int polls;

    public FakeServiceBus() => server = new(Serve, certificate);

    /// <summary>How many well-formed, rightly signed polls have arrived.</summary>
    public int Polls => polls;

    public void Answer(RequestDelegate answer) => answers.Writer.TryWrite(answer);

    public void Publish(string message) => Answer(context => ScriptedServer.Answer(context, 200, message));

    /// <summary>The app's own handler, led to this server whatever the host name.</summary>
    public SocketsHttpHandler Handler(bool trusted = true)
    {
        var handler = HttpTransport.CreateHandler();
        // A proxy would make the callback connect on the proxy's behalf. The callback ignores the
        // address asked for, while TLS still checks the certificate against the host name.
        handler.UseProxy = false;
        handler.ConnectCallback = async (_, stop) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync("127.0.0.1", new Uri(server.Url).Port, stop);
            return new NetworkStream(socket, ownsSocket: true);
        };
        if (trusted)
        {
            // Makes the self-signed certificate the only accepted root. Without this the normal
            // checks apply and the TLS handshake fails, which is what `trusted: false` is for.
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { certificate },
            };
        }

        return handler;
    }

    public void Dispose()
    {
        server.Dispose();
        certificate.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={Host}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(Host);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));

        // Windows serves TLS only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private static bool IsSigned(string header)
    {
        if (Signature().Match(header) is not { Success: true, Groups: var parts })
            return false;

        // The audience is signed in its escaped form, so it is unescaped only for the comparison
        // with the host.
        var (audience, expiry) = (parts["sr"].Value, long.Parse(parts["se"].Value));
        var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), Encoding.UTF8.GetBytes($"{audience}\n{expiry}"));
        // A token must be valid for about an hour: one made for 3600 seconds and checked 2 seconds
        // later has 3598 left and passes.
        return Uri.UnescapeDataString(audience) == $"http://{Host}/"
            && Uri.UnescapeDataString(parts["sig"].Value) == Convert.ToBase64String(expected)
            && expiry - DateTimeOffset.UtcNow.ToUnixTimeSeconds() is > 3500 and <= 3601;
    }

    [GeneratedRegex(@"^SharedAccessSignature sr=(?<sr>[\w%.]+)&sig=(?<sig>[\w%]+)&se=(?<se>\d+)&skn=quorvel$")]
    private static partial Regex Signature();

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        if (!IsSigned(request.Headers.Authorization.ToString()))
        {
            context.Response.StatusCode = 401;
        }
        else if ($"{request.Method} {request.Host}{request.Path}{request.QueryString}"
            != $"DELETE {Host}/quorvel/subscriptions/quorvel/messages/head?timeout=30")
        {
            context.Response.StatusCode = 404;
        }
        else
        {
            // Counted before the wait, so Polls includes the poll still pending. The wait ends
            // without an answer when the app drops the connection.
            Interlocked.Increment(ref polls);
            await (await answers.Reader.ReadAsync(context.RequestAborted))(context);
        }
    }
}
