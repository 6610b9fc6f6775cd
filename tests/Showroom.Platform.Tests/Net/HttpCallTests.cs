/*
 * Sends HttpCalls through a real HttpTransport to a ScriptedServer whose handler plays out one
 * situation per test. Send completes even when the call fails, so the outcome is read from the
 * call afterwards: IsNetworkError when no whole, acceptable answer came, WasRefused when the
 * server answered with an error status or a redirect that was not followed. Waits that could hang
 * have a generous limit, which makes a hang a failed test.
 */
using Microsoft.AspNetCore.Http;
using Showroom.Platform.Net;

namespace Showroom.Platform.Tests.Net;

public sealed class HttpCallTests : IDisposable
{
    private readonly HttpTransport transport = new(HttpTransport.CreateHandler());

    public void Dispose() => transport.Dispose();

    [Fact]
    public async Task Bodies_and_headers_arrive_as_given()
    {
        // Sends back what arrived as method|content type|authorization|body, so one string checks
        // all four.
        using var echo = new ScriptedServer(async context =>
        {
            var request = context.Request;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            await context.Response.WriteAsync($"{request.Method}|{request.ContentType}|{request.Headers.Authorization}|{body}");
        });
        // The null value must still be sent, as an empty field: "scope=".
        var form = HttpCall.PostForm(echo.Url, ("password", "a&b=c d"), ("scope", null));
        var json = new HttpCall(echo.Url);
        json.PostJson("""{"name":"דירה"}""");
        var delete = HttpCall.Delete(echo.Url);
        // HttpClient counts Content-Type among the headers of a body, and this request has none;
        // it must arrive all the same.
        delete.Headers["Content-Type"] = "application/json";
        delete.Headers["Authorization"] = "Bearer t";

        await Task.WhenAll(form.Send(transport), json.Send(transport), delete.Send(transport));

        Assert.Equal("POST|application/x-www-form-urlencoded||password=a%26b%3Dc+d&scope=", form.Text);
        Assert.Equal("""POST|application/json||{"name":"דירה"}""", json.Text);
        Assert.Equal("DELETE|application/json|Bearer t|", delete.Text);
        Assert.Equal((false, 200, ""), (form.Failed, form.StatusCode, form.Error));
    }

    /// <summary>
    /// A whole 404 answer is a refusal. An answer cut off in its body is a network error, yet keeps
    /// its status 200 and the text so far. The last three get no answer at all, so their status is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("{server}/missing", false, 404, "gone")]
    [InlineData("{server}/cut", true, 200, "[1,")]
    [InlineData("{refusing}", true, 0, "")]
    [InlineData("file:///etc/passwd", true, 0, "")]
    [InlineData("", true, 0, "")]
    public async Task A_failure_is_classified_and_never_thrown(string url, bool isNetworkError, long status, string text)
    {
        using var server = new ScriptedServer(context =>
            context.Request.Path == "/cut" ? ScriptedServer.CutOff(context, "[1,") : ScriptedServer.Answer(context, 404, "gone"));
        // Attribute arguments must be constants, so addresses known only at run time are filled in
        // here.
        var call = HttpCall.Get(url.Replace("{server}", server.Url).Replace("{refusing}", ScriptedServer.RefusingUrl()));

        await call.Send(transport);

        Assert.Equal((isNetworkError, !isNetworkError), (call.IsNetworkError, call.WasRefused));
        Assert.Equal((status, text), (call.StatusCode, call.Text));
        Assert.NotEmpty(call.Error);
    }

    [Fact]
    public async Task A_stalled_download_shows_its_progress_and_can_be_cancelled()
    {
        using var server = new ScriptedServer(async context =>
        {
            // 100 of the 400 promised bytes arrive, so progress stands at 0.25 until the
            // connection is dropped.
            context.Response.ContentLength = 400;
            await context.Response.Body.WriteAsync(new byte[100]);
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        var call = HttpCall.Get(server.Url);
        var sending = call.Send(transport);
        Assert.True(SpinWait.SpinUntil(() => call.Progress == 0.25f, TimeSpan.FromSeconds(30)));
        Assert.False(call.HasEnded);

        call.Cancel();
        // Cancelling makes Send complete, not throw; an exception here would mean it hung or let
        // one out.
        await sending.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(call.IsNetworkError);
    }

    /// <summary>
    /// Null stalls before the answer begins, which leaves status 0; the other two stall after
    /// status 200 has gone out, with an empty or a partial body.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1,")]
    public async Task A_server_that_stalls_before_or_during_its_answer_is_given_up_at_the_time_limit(string? sent)
    {
        // With this option the test does not resume inside the server's abort callback.
        var hungUp = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new ScriptedServer(async context =>
        {
            // Runs when the client drops the connection, which is the proof awaited further down.
            using var heard = context.RequestAborted.Register(hungUp.SetResult);
            await ScriptedServer.Stall(context, sent);
        });
        var call = HttpCall.Get(server.Url);
        call.TimeLimit = TimeSpan.FromSeconds(0.5);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        await call.Send(transport).WaitAsync(TimeSpan.FromSeconds(30));

        // Not before its time limit; how long after it depends on the machine's load, so that is left open.
        Assert.True(clock.Elapsed.TotalSeconds >= 0.45, $"gave up after {clock.Elapsed.TotalSeconds:0.00} s");

        // The call lets go of the connection, rather than leaving the server waiting.
        await hungUp.Task.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((true, false, sent is null ? 0 : 200), (call.IsNetworkError, call.WasRefused, call.StatusCode));
        Assert.Equal((sent ?? "", "No whole answer within 0.5 s"), (call.Text, call.Error));
    }

    /// <summary>
    /// Only a GET without a token is followed, for 302 and 307 alike. Null marks the calls that
    /// must stop at the redirect and end as refused with its status.
    /// </summary>
    [Theory]
    [InlineData("GET", 302, false, "GET||")]
    [InlineData("GET", 307, false, "GET||")]
    [InlineData("GET", 302, true, null)]
    [InlineData("POST", 302, false, null)]
    [InlineData("POST", 307, false, null)]
    [InlineData("POST", 308, true, null)]
    public async Task Only_a_plain_download_follows_a_redirect(string method, int status, bool withToken, string? arrived)
    {
        using var server = new ScriptedServer(async context =>
        {
            if (context.Request.Path == "/from")
            {
                // The query holds a secret on purpose: the log line checked below must give the
                // new address without it.
                context.Response.Headers.Location = "/to?sig=secret";
                context.Response.StatusCode = status;
                return;
            }

            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            await context.Response.WriteAsync($"{context.Request.Method}|{context.Request.Headers.Authorization}|{body}");
        });
        var call = method == "GET" ? HttpCall.Get(server.Url + "/from") : HttpCall.PostForm(server.Url + "/from", ("refresh_token", "r"));
        if (withToken)
            call.Headers["Authorization"] = "Bearer t";
        var logged = new List<LogEntry>();
        void Hear(LogEntry entry)
        {
            // Log.Written is shared by the whole process, so entries of other tests are sifted out
            // by this server's address. The lock is there because entries may come from several
            // threads.
            if (entry.Message.Contains(server.Url, StringComparison.Ordinal))
                lock (logged)
                    logged.Add(entry);
        }

        Log.Written += Hear;
        try
        {
            await call.Send(transport);
        }
        finally
        {
            // Taken off even when the call throws, or the handler would go on hearing later tests.
            Log.Written -= Hear;
        }

        if (arrived is not null)
        {
            Assert.Equal((false, 200, arrived), (call.Failed, call.StatusCode, call.Text));
            Assert.Empty(logged);
            return;
        }

        // The request never reaches the other address: nothing there sees the token or the form.
        Assert.Equal((true, (long)status, ""), (call.WasRefused, call.StatusCode, call.Text));
        var line = Assert.Single(logged).Message;
        Assert.Equal($"{method} {server.Url}/from was redirected to {server.Url}/to; the request was not sent on", line);
        Assert.DoesNotContain($"{server.Url}/to", call.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_answer_past_the_size_limit_is_not_read_on(bool declaresItsLength)
    {
        // 4 << 20 is 4,194,304 bytes, sent below as 64 pieces of 65,536.
        const int length = 4 << 20;
        using var server = new ScriptedServer(async context =>
        {
            // Without a declared length the client can find out only by counting as it reads, so
            // both ways are tried.
            if (declaresItsLength)
                context.Response.ContentLength = length;
            var zeros = new byte[64 * 1024];
            for (var sent = 0; sent < length; sent += zeros.Length)
                await context.Response.Body.WriteAsync(zeros, context.RequestAborted);
        });
        var fits = HttpCall.Get(server.Url);
        fits.SizeLimit = length;
        var tooLong = HttpCall.Get(server.Url);
        // The limit itself is allowed: an answer of exactly that many bytes fits, and one byte
        // less of limit refuses it.
        tooLong.SizeLimit = length - 1;

        await Task.WhenAll(fits.Send(transport), tooLong.Send(transport)).WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal((false, false, length), (fits.Failed, fits.WasTooLarge, fits.Bytes.Length));
        // Nothing of the long answer is kept, unlike the text of one that was cut off.
        Assert.Equal((true, true, 0), (tooLong.IsNetworkError, tooLong.WasTooLarge, tooLong.Bytes.Length));
        Assert.Equal($"The answer is longer than {length - 1} bytes", tooLong.Error);
    }
}
