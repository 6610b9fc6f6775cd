using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Showroom.Platform.Diagnostics;

namespace Showroom.Demo.Tests.Backend;

/// <summary>What another user of the machine can send the services with no secret, and what they hold against it.</summary>
public sealed class AbuseTests
{
    [Fact]
    public async Task A_flood_of_idle_connections_is_held_to_the_limit_while_the_apps_own_requests_go_on()
    {
        const int limit = 200;
        using var demo = new RunningDemo(limit);
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Message.Contains("connections from other programs"))
            {
                lock (warnings)
                    warnings.Add(entry.Message);
            }
        }

        var port = new Uri(demo.Deployment.Address).Port;
        var flood = new List<Socket>();
        Log.Written += Note;
        try
        {
            for (var i = 0; i < 3000; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                await socket.ConnectAsync(IPAddress.Loopback, port);
                flood.Add(socket);
            }

            // Signed in and served at the limit, over new connections as well as pooled ones.
            var user = await demo.NewUser("noa@example.com");
            Assert.False(user.IsError, user.Raw);
            Assert.Equal("[]", (await demo.Call("GET", "orvane/wish-list", user.AccessToken!)).Text);

            var closed = await Task.WhenAll(flood.Select(IsClosedByServer));
            Assert.InRange(closed.Count(shut => !shut), 1, limit);
        }
        finally
        {
            Log.Written -= Note;
            flood.ForEach(socket => socket.Dispose());
        }

        Assert.Single(warnings);
    }

    [Theory]
    [InlineData("refresh_token")]
    [InlineData("password")]
    public async Task A_token_request_that_trickles_in_holds_up_no_other(string grant)
    {
        using var demo = new RunningDemo();
        var login = await demo.NewUser("noa@example.com");
        using var slow = new TcpClient();
        await slow.ConnectAsync(IPAddress.Loopback, new Uri(demo.Deployment.Address).Port);
        var stream = slow.GetStream();
        var body = Encoding.ASCII.GetBytes($"grant_type={grant}&client_id=showroom-user&client_secret=guess&{new string('x', 400)}");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /connect/token HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: {body.Length}\r\n\r\n"));
        var trickle = Task.Run(async () =>
        {
            foreach (var chunk in body.Chunk(30))
            {
                await stream.WriteAsync(chunk);
                await Task.Delay(100);
            }
        });
        await Task.Delay(300);

        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(demo.Refresh(login.RefreshToken), demo.LogIn("noa@example.com"), demo.AppGrant());
        var took = clock.Elapsed;

        Assert.All(answers, answer => Assert.False(answer.IsError, answer.Raw));
        Assert.False(trickle.IsCompleted);
        Assert.InRange(took, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        await trickle;
    }

    [Fact]
    public async Task Made_up_refresh_tokens_sent_by_the_hundred_hold_up_no_real_renewal()
    {
        using var demo = new RunningDemo();
        var login = await demo.NewUser("noa@example.com");
        using var strangers = new HttpClient { BaseAddress = new(demo.Deployment.Address) };
        var madeUp = Enumerable.Range(0, 500).Select(i => strangers.PostAsync("/connect/token", new FormUrlEncodedContent(
            new Dictionary<string, string> { ["grant_type"] = "refresh_token", ["client_id"] = "showroom-user", ["refresh_token"] = $"x{i}" })));
        var all = Task.WhenAll(madeUp);
        await Task.Delay(300);

        var clock = Stopwatch.StartNew();
        var renewal = await demo.Refresh(login.RefreshToken);
        var took = clock.Elapsed;
        await all;

        Assert.False(renewal.IsError, renewal.Raw);
        Assert.InRange(took, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public async Task Wrong_passwords_lock_that_account_for_a_minute_however_they_are_sent()
    {
        using var demo = new RunningDemo();
        await demo.SignUp("noa@example.com");
        await demo.SignUp("dan@example.com");

        var inRow = new List<string?>();
        for (var i = 0; i < 5; i++)
            inRow.Add((await demo.LogIn("noa@example.com", "Guess0000")).Error);
        var atOnce = await Task.WhenAll(Enumerable.Range(0, 30).Select(i => demo.LogIn("DAN@example.com", $"Guess{i:0000}")));

        Assert.All([.. inRow, .. atOnce.Select(answer => answer.Error)], error => Assert.Equal("invalid_grant", error));
        foreach (var account in new[] { "noa@example.com", "dan@example.com" })
            Assert.Equal("invalid_grant", (await demo.LogIn(account)).Error);

        demo.Pass(TimeSpan.FromSeconds(61));
        Assert.All(await Task.WhenAll(demo.LogIn("noa@example.com"), demo.LogIn("dan@example.com")), answer => Assert.False(answer.IsError));
    }

    [Fact]
    public async Task Fewer_wrong_passwords_than_the_limit_and_other_accounts_are_not_held_up()
    {
        using var demo = new RunningDemo();
        await demo.SignUp("noa@example.com");
        await demo.SignUp("dan@example.com");
        for (var i = 0; i < 4; i++)
            await demo.LogIn("noa@example.com", "Guess0000");
        for (var i = 0; i < 10; i++)
            await demo.LogIn("eve@example.com", "Guess0000");

        Assert.False((await demo.LogIn("noa@example.com")).IsError);
        Assert.False((await demo.LogIn("dan@example.com")).IsError);

        // The right password starts the count again.
        for (var i = 0; i < 4; i++)
            await demo.LogIn("noa@example.com", "Guess0000");
        Assert.False((await demo.LogIn("noa@example.com")).IsError);
    }

    /// <summary>Whether the server has closed the connection: what it would have sent by now it has sent.</summary>
    private static async Task<bool> IsClosedByServer(Socket socket)
    {
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(3));
        try
        {
            return await socket.ReceiveAsync(new byte[1], wait.Token) == 0;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
