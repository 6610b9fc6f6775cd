using System.Net.Http.Headers;
using System.Text;

namespace Showroom.Platform.Net;

/// <summary>
/// One HTTP request and its answer, made for routines: <c>yield return Wait.For(call.Send());</c> and then read the outcome.
/// Sending never throws; a failure is told by <see cref="IsNetworkError"/> or <see cref="WasRefused"/>.
/// </summary>
public sealed class HttpCall(string url) : IDisposable
{
    private const int ChunkSize = 64 * 1024;
    private const int MostRedirects = 10;

    private readonly CancellationTokenSource cancellation = new();
    private Task? task;
    private string? text;
    private volatile float progress;

    /// <summary>The address exactly as it was given.</summary>
    public string Url { get; } = url;

    public HttpMethod Method { get; set; } = HttpMethod.Get;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public HttpContent? Body { get; set; }

    /// <summary>
    /// How long the whole exchange may take, from sending to the answer's last byte; no limit when absent. A call that runs
    /// past it ends as a network error, with what had arrived of the body.
    /// </summary>
    public TimeSpan? TimeLimit { get; set; }

    /// <summary>
    /// The most bytes of body the caller can use; no limit when absent. A longer answer is not read on: the call ends as a
    /// network error with <see cref="WasTooLarge"/> set and nothing kept of the body.
    /// </summary>
    public long? SizeLimit { get; set; }

    /// <summary>The answer was longer than <see cref="SizeLimit"/>.</summary>
    public bool WasTooLarge { get; private set; }

    /// <summary>Leaves the answer's body unread, when the status says all the caller needs.</summary>
    public bool DiscardsAnswer { get; set; }

    public bool HasEnded => task is { IsCompleted: true };

    /// <summary>How much of the answer has arrived, from 0 to 1. May be read while the call runs.</summary>
    public float Progress => progress;

    /// <summary>The HTTP status, or 0 when no answer began.</summary>
    public long StatusCode { get; private set; }

    /// <summary>What arrived of the answer's body: a part of it if the connection broke.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => HasEnded ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    /// <summary>No whole answer arrived: a bad address, a refused or broken connection, or a cancelled call.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>A whole answer arrived, with a status that is not a success.</summary>
    public bool WasRefused { get; private set; }

    public bool Failed => IsNetworkError || WasRefused;

    /// <summary>Why the call failed; empty otherwise.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Whether a status tells of success: any of the 2xx codes, 201 Created and 204 No Content among them.</summary>
    public static bool IsSuccess(long status) => status is >= 200 and <= 299;

    public static HttpCall Get(string url) => new(url);

    public static HttpCall Delete(string url) => new(url) { Method = HttpMethod.Delete };

    public static HttpCall PostForm(string url, params (string Name, string? Value)[] fields) => new(url)
    {
        Method = HttpMethod.Post,
        Body = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value ?? ""))),
    };

    /// <summary>Turns the call into a POST of a JSON text.</summary>
    public void PostJson(string json)
    {
        Method = HttpMethod.Post;
        Body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        Body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
    }

    /// <summary>Starts the call off the main thread. Sending it again only returns the same task.</summary>
    public Task Send() => Send(HttpTransport.Current);

    public Task Send(HttpTransport transport) => task ??= Task.Run(() => Exchange(transport));

    /// <summary>
    /// A new, unsent call for the same request, to send it again. Take it before this call is sent, which lets go of the body.
    /// </summary>
    public HttpCall Copy()
    {
        var copy = new HttpCall(Url) { Method = Method, TimeLimit = TimeLimit, DiscardsAnswer = DiscardsAnswer };
        foreach (var (name, value) in Headers)
            copy.Headers[name] = value;

        if (Body is not null)
        {
            copy.Body = new ByteArrayContent(Body.ReadAsByteArrayAsync().GetAwaiter().GetResult());
            foreach (var (name, values) in Body.Headers.Where(header => header.Key != "Content-Length"))
                copy.Body.Headers.TryAddWithoutValidation(name, values);
        }

        return copy;
    }

    /// <summary>Ends the call early, as a network error.</summary>
    public void Cancel() => cancellation.Cancel();

    /// <summary>Lets go of what cancelling needs, once the call has ended or will not be cancelled.</summary>
    public void Dispose() => cancellation.Dispose();

    private async Task Exchange(HttpTransport transport)
    {
        using var received = new MemoryStream();
        using var deadline = new CancellationTokenSource();
        try
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token, transport.Closing, deadline.Token);
            if (TimeLimit is { } limit)
                deadline.CancelAfter(limit);

            var address = new Uri(Url, UriKind.Absolute);
            var response = await transport.Begin(BuildRequest(address), stop.Token);
            for (var hops = 0; RedirectTarget(response) is { } target; hops++)
            {
                if (!MayFollow(address, target) || hops == MostRedirects)
                {
                    Refuse(response, $"redirected to {Named(target)}");
                    return;
                }

                response.Dispose();
                address = target;
                response = await transport.Begin(BuildRequest(address), stop.Token);
            }

            using (response)
            {
                StatusCode = (long)response.StatusCode;
                if (!DiscardsAnswer)
                    await Receive(response.Content, received, stop.Token);

                WasRefused = !IsSuccess(StatusCode);
                Error = WasRefused ? $"HTTP {StatusCode} {response.ReasonPhrase}".TrimEnd() : "";
                progress = 1;
            }
        }
        catch (AnswerTooLarge)
        {
            (IsNetworkError, WasTooLarge) = (true, true);
            Error = $"The answer is longer than {SizeLimit} bytes";
            received.SetLength(0);
        }
        catch (Exception failure)
        {
            IsNetworkError = true;
            Error = failure is not OperationCanceledException ? failure.GetBaseException().Message
                : deadline.IsCancellationRequested ? $"No whole answer within {TimeLimit?.TotalSeconds:0.###} s"
                : "The request was cancelled";
        }
        finally
        {
            Bytes = received.ToArray();
        }
    }

    private static Uri? RedirectTarget(HttpResponseMessage response) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? new Uri(response.RequestMessage?.RequestUri ?? new Uri("http://localhost/"), location)
            : null;

    /// <summary>
    /// Only a plain download is taken to another address. A token or a form is for the address it was given to, and a
    /// redirect would either carry it elsewhere or silently turn the request into another one.
    /// </summary>
    private bool MayFollow(Uri from, Uri target) =>
        Method == HttpMethod.Get && Body is null && !Headers.ContainsKey("Authorization")
        && target.Scheme is "http" or "https" && !(from.Scheme == "https" && target.Scheme == "http");

    private void Refuse(HttpResponseMessage response, string reason)
    {
        using (response)
        {
            StatusCode = (long)response.StatusCode;
            WasRefused = true;
            // The reason is logged once, here; the error that callers log again names only what happened.
            Error = $"HTTP {StatusCode} {response.ReasonPhrase}, not followed";
            progress = 1;
        }

        Log.Warning($"{Method} {Named(new Uri(Url))} was {reason}; the request was not sent on");
    }

    /// <summary>An address as the log may show it: what follows the path can hold a signature.</summary>
    private static string Named(Uri address) => address.GetLeftPart(UriPartial.Path);

    private HttpRequestMessage BuildRequest(Uri address)
    {
        var request = new HttpRequestMessage(Method, address) { Content = Body };
        foreach (var (name, value) in Headers)
        {
            if (request.Headers.TryAddWithoutValidation(name, value))
                continue;

            // HttpClient sends headers such as Content-Type only as part of a body, be it an empty one.
            request.Content ??= new ByteArrayContent([]);
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task Receive(HttpContent content, MemoryStream received, CancellationToken stop)
    {
        var expected = content.Headers.ContentLength ?? 0;
        if (expected > SizeLimit)
            throw new AnswerTooLarge();

        var chunk = new byte[ChunkSize];
        await using var stream = await content.ReadAsStreamAsync(stop);
        while (await stream.ReadAsync(chunk, stop) is > 0 and var count)
        {
            if (received.Length + count > SizeLimit)
                throw new AnswerTooLarge();

            received.Write(chunk, 0, count);
            if (expected > 0)
                progress = Math.Min(1, (float)received.Length / expected);
        }
    }

    private sealed class AnswerTooLarge : Exception;
}
