/*
 * Runs the demo's services for real and checks them from outside: over HTTP through the helpers of
 * RunningDemo, and from below by reading the SQLite database and the files in the data folder.
 * Most tests sign up a user or take an app token, make calls, then look at status, error code or
 * stored data. The tests about starting stop the services, change files or fill a disk, and start
 * again on the same folder. Time passes only when a test moves the demo's clock, so lifetimes of
 * hours and days are tested without waiting.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Duende.IdentityModel.Client;
using Microsoft.Data.Sqlite;

namespace Showroom.Demo.Tests.Backend;

public sealed class ServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's users, port
    /// or database. Disposing it deletes the folder.
    /// </summary>
    private readonly RunningDemo demo = new();

    public void Dispose() => demo.Dispose();

    [Fact]
    public async Task Routes_need_a_live_token_of_this_server_and_personal_ones_a_users()
    {
        // An app token stands for no user. It opens the shared contacts, while the personal wish
        // list answers 403, because the token is good but not enough.
        var token = await demo.AppToken();
        Assert.Equal(HttpStatusCode.OK, (await demo.Call("GET", "orvane/contacts", token)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await demo.Call("GET", "orvane/wish-list", token)).Status);
        using (var other = new RunningDemo())
        {
            // Three kinds of bad token must all end in 401: text that is no token, a token
            // properly issued but by a server with a data folder of its own, and this server's own
            // token with its last two characters cut off.
            var strangers = (await other.NewUser("noa@example.com")).AccessToken!;
            foreach (var stranger in new[] { "guess", strangers, token[..^2] })
            {
                var refused = await demo.Call("GET", "orvane/contacts", stranger);
                Assert.Equal((HttpStatusCode.Unauthorized, "invalid_token"), (refused.Status, refused["error"]));
                Assert.StartsWith("Bearer", refused.Challenge);
            }
        }

        var user = await demo.NewUser("noa@example.com");
        // A refresh token is good only at the token endpoint, so sent as a bearer token it is
        // refused like a foreign one.
        Assert.Equal("invalid_token", (await demo.Call("GET", "orvane/wish-list", user.RefreshToken!))["error"]);
        // One second past the lifetime the access token is dead, yet the refresh token still buys
        // a new one.
        demo.Pass(TimeSpan.FromSeconds(user.ExpiresIn + 1));
        Assert.Equal("invalid_token", (await demo.Call("GET", "orvane/wish-list", user.AccessToken!))["error"]);
        var renewed = await demo.Refresh(user.RefreshToken);
        Assert.Equal("[]", (await demo.Call("GET", "orvane/wish-list", renewed.AccessToken!)).Text);

        // After 91 days without use the refresh token has run out as well.
        demo.Pass(TimeSpan.FromDays(91));
        Assert.Equal("invalid_grant", (await demo.Refresh(renewed.RefreshToken)).Error);
    }

    [Fact]
    public async Task A_token_is_taken_from_the_header_alone_and_a_refusal_for_want_of_a_user_names_the_scope()
    {
        var token = await demo.AppToken();

        var appAtPersonal = await demo.Call("GET", "orvane/wish-list", token);
        // The same token is accepted in the header in other tests, so these two refusals are about
        // where it was put. Even a correct header does not make up for a copy in the link.
        var inBoth = await demo.Call("GET", $"orvane/contacts?access_token={token}", token);
        var inLink = await demo.Call("GET", $"orvane/contacts?access_token={token}", null);

        Assert.Equal((HttpStatusCode.Forbidden, "login_required"), (appAtPersonal.Status, appAtPersonal["error"]));
        // The body and the WWW-Authenticate header carry different codes for this one refusal:
        // login_required for the app, insufficient_scope for a standard client.
        Assert.Contains("error=\"insufficient_scope\"", appAtPersonal.Challenge);
        foreach (var refused in new[] { inBoth, inLink })
        {
            Assert.Equal((HttpStatusCode.BadRequest, "invalid_request"), (refused.Status, refused["error"]));
            Assert.Contains("error=\"invalid_request\"", refused.Challenge);
        }
    }

    [Fact]
    public async Task A_request_that_makes_no_sense_is_refused_in_the_agreed_form()
    {
        // A valid user token keeps 401 and 403 out of the way, so what is refused is the request
        // itself: JSON cut short, an address with a display name, text for a number, a missing id,
        // and a method the route does not take.
        var token = (await demo.NewUser("noa@example.com")).AccessToken!;
        (string Method, string Route, string Body, int Status)[] cases =
        [
            ("POST", "sign-up", """{"email":""", 400),
            ("POST", "sign-up", """{"email":"Noa <noa@example.com>","password":"Seashell42"}""", 400),
            ("POST", "add-to-wish-list", """{"kavoPropId":"many"}""", 400),
            ("DELETE", "remove-from-wish-list", "", 400),
            ("POST", "contacts", "{}", 405),
        ];

        foreach (var (method, route, body, status) in cases)
        {
            // Call sends an HttpContent as it stands but serializes anything else, so only this
            // way does the broken JSON reach the server unquoted.
            var answer = await demo.Call(method, $"orvane/{route}", token, new StringContent(body, null, "application/json"));
            Assert.Equal((status, "invalid_request"), ((int)answer.Status, answer["error"]));
        }
    }

    [Fact]
    public async Task An_address_signs_up_once_and_keeps_its_first_password()
    {
        // The refused short password must not claim the address, or the sign-up on the next line
        // would fail.
        Assert.Equal(HttpStatusCode.BadRequest, (await demo.SignUp("noa@example.com", "short")).Status);
        Assert.Equal(HttpStatusCode.OK, (await demo.SignUp("noa@example.com")).Status);

        // The address differs only in case, so it counts as the same one. The login below shows
        // that the second password was not stored.
        var again = await demo.SignUp("NOA@example.com", "Takeover99");

        Assert.Equal(HttpStatusCode.BadRequest, again.Status);
        Assert.Contains("User already exists in", again["error"]);
        Assert.Equal("invalid_grant", (await demo.LogIn("noa@example.com", "Takeover99")).Error);
    }

    [Fact]
    public async Task Wish_lists_are_private_and_survive_a_restart_with_no_secret_on_disk()
    {
        var (noa, dan) = (await demo.NewUser("noa@example.com"), await demo.NewUser("dan@example.com"));
        // 1002 is added twice, the second time with a message, and must be listed once. 1003 is
        // removed by its owner, while Dan's removal of 1001 touches only his own empty list. That
        // leaves 1002 and 1001, not sorted by number.
        foreach (var (id, message) in new[] { (1002, ""), (1001, ""), (1002, "אפשר לבקר ביום ג'?"), (1003, "") })
            await demo.Call("POST", "orvane/add-to-wish-list", noa.AccessToken!, new { kavoPropId = id, message });
        await demo.Call("DELETE", "orvane/remove-from-wish-list?kavoPropId=1003", noa.AccessToken!);
        await demo.Call("DELETE", "orvane/remove-from-wish-list?kavoPropId=1001", dan.AccessToken!);
        var unknown = await demo.Call("POST", "orvane/add-to-wish-list", dan.AccessToken!, new { kavoPropId = 7 });
        // Gathered before the restart, so that the search below covers the tokens that were in use
        // when the files were written.
        string[] secrets = [RunningDemo.Password, noa.AccessToken!, noa.RefreshToken!, .. demo.Deployment.Variables.Values];

        demo.Restart();

        Assert.Equal(HttpStatusCode.NotFound, unknown.Status);
        Assert.Equal("[1002,1001]", await WishListOf(noa));
        Assert.Equal("[]", await WishListOf(dan));
        // Empty messages stored as rows would show up as extra commas in group_concat, so this
        // also proves that only the one real message was kept.
        Assert.Equal("אפשר לבקר ביום ג'?", Stored("SELECT group_concat(text) FROM messages"));
        // Latin-1 turns each byte into one character, so binary files such as the database can be
        // searched for the ASCII secrets as text.
        foreach (var file in Directory.GetFiles(demo.Folder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(secrets, Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains);
    }

    [Fact]
    public async Task Usage_is_recorded_and_apartments_are_listed_by_building()
    {
        var token = await demo.AppToken();
        await demo.Call("POST", "orvane/add-to-log", token, new { action = "SelectProp", actionData = new { propId = 1001 } });
        // The building's id is "a&b". Unescaped, the ampersand would end the parameter and leave
        // "a", which the last assertion shows to be an unknown building.
        var apartments = await demo.Call("GET", "orvanev2/props?buildingEngineId=a%26b", token);

        Assert.Equal("""SelectProp{"propId":1001}""", Stored("SELECT action || data FROM usage_log"));
        Assert.Equal(["1", "2", "3"], JsonNode.Parse(apartments.Text)!.AsArray().Select(record => (string)record!["propNum"]!));
        Assert.Equal("unknown_building", (await demo.Call("GET", "orvanev2/props?buildingEngineId=a", token))["error"]);
    }

    [Fact]
    public void Links_and_client_secrets_stay_the_same_even_after_a_second_copy_had_to_use_another_port()
    {
        var (address, variables) = (demo.Deployment.Address, demo.Deployment.Variables);
        // Start leaves demo.Deployment running, so the second copy finds the port taken. It is
        // disposed before the restart, which then has the folder to itself.
        using (var second = demo.Start())
            Assert.NotEqual(address, second.Address);

        demo.Restart();

        Assert.StartsWith("http://127.0.0.1:", address);
        Assert.Equal(variables, demo.Deployment.Variables);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("99999")]
    public void A_remembered_port_that_cannot_be_read_is_replaced_and_said_so(string stored)
    {
        var port = Path.Combine(demo.Folder, "demo", "port");
        // The file is overwritten between stop and start. 99999 is a number but lies above 65535,
        // the highest port.
        demo.Restart(() => File.WriteAllText(port, stored));

        var now = File.ReadAllText(port);
        Assert.EndsWith($":{now}", demo.Deployment.Address);
        Assert.Equal($"{port} held no port number, and now holds {now}", Assert.Single(demo.Deployment.Notices));
        // The replacement was written back in readable form, so the next start has nothing to
        // report.
        demo.Restart();
        Assert.Empty(demo.Deployment.Notices);
    }

    [RootFact]
    public void A_first_start_that_the_disk_cannot_hold_leaves_nothing_behind_and_a_later_start_tidies_old_drafts()
    {
        using (var disk = new SmallDisk(megabytes: 3))
        {
            var failure = Assert.ThrowsAny<IOException>(() => DemoDeployment.Start(disk.Path, estate: RunningDemo.Estate));
            Assert.True(Showroom.Platform.Storage.DiskFull.IsCause(failure), failure.Message);
            // The pattern matches finished projects and .tmp drafts alike, so a half-written draft
            // would be caught too.
            Assert.Empty(Directory.GetDirectories(Path.Combine(disk.Path, "demo"), "project-*"));
        }

        var drafts = Path.Combine(demo.Folder, "demo");
        var abandoned = Directory.CreateDirectory(Path.Combine(drafts, "project-0123.tmp")).FullName;
        File.WriteAllText(Path.Combine(abandoned, "site.glb"), "half");
        // The date is set last, because creating the file inside would renew the folder's write
        // time and the draft would no longer look old.
        Directory.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddDays(-1));
        demo.Restart();

        Assert.False(Directory.Exists(abandoned));
        Assert.Single(Directory.GetDirectories(drafts, "project-*"));
    }

    [RootFact]
    public void A_start_whose_database_the_disk_cannot_hold_says_the_disk_is_full()
    {
        using var disk = new SmallDisk(megabytes: 64);
        // The first start has room for everything and is stopped at once, so that its database can
        // be deleted and the disk filled.
        DemoDeployment.Start(disk.Path, estate: RunningDemo.Estate).Dispose();
        // The pattern also takes the files SQLite keeps beside the database, whose names begin
        // with the database's own.
        foreach (var store in Directory.GetFiles(Path.Combine(disk.Path, "demo"), "services.db*"))
            File.Delete(store);
        disk.Fill();

        // The project is there already: only the services' database is written, and the database says the disk is full.
        var failure = Assert.ThrowsAny<IOException>(() => DemoDeployment.Start(disk.Path, estate: RunningDemo.Estate));
        Assert.True(Showroom.Platform.Storage.DiskFull.IsCause(failure), failure.ToString());
    }

    [Fact]
    public async Task A_sign_in_outlasts_a_run_on_another_port()
    {
        var portFile = Path.Combine(demo.Folder, "demo", "port");
        var login = await demo.NewUser("noa@example.com");
        var refreshToken = login.RefreshToken;
        // Creating the listener does not bind the port. The first case starts it once the services
        // have let the port go.
        using var taker = new System.Net.Sockets.TcpListener(IPAddress.Loopback, new Uri(demo.Deployment.Address).Port);
        (string Case, Action WhileStopped)[] cases =
        [
            ("port taken by another program", taker.Start),
            ("port file of rubbish", () => File.WriteAllText(portFile, "rubbish")),
            ("port out of range", () => File.WriteAllText(portFile, "70000")),
        ];

        foreach (var (name, whileStopped) in cases)
        {
            var before = demo.Deployment.Address;
            demo.Restart(whileStopped);
            var renewal = await demo.Refresh(refreshToken);

            // Had the port stayed the same, the renewal would prove nothing about a change of
            // address.
            Assert.NotEqual(before, demo.Deployment.Address);
            Assert.False(renewal.IsError, $"{name}: {renewal.Raw}");
            // Each renewal hands out a new refresh token, and the next case goes on with it, so
            // the sign-in has to last through all the runs in turn.
            refreshToken = renewal.RefreshToken;
            taker.Stop();
        }

        // A second copy on the same folder has to take another port too, and knows the first one's tokens.
        using var second = demo.Start();
        // The demo's own helpers send to demo.Deployment, so the second copy needs a client of its
        // own.
        using var client = new HttpClient();
        var answer = await client.RequestRefreshTokenAsync(new()
        {
            Address = second.Address + RunningDemo.TokenPath,
            ClientId = "showroom-user",
            ClientSecret = second.Variables["SHOWROOM_DEMO_USER_SECRET"],
            RefreshToken = refreshToken!,
        });
        Assert.False(answer.IsError, answer.Raw);
    }

    [Fact]
    public async Task Copies_that_start_together_share_one_new_project_which_replaces_the_old()
    {
        var old = demo.Deployment.ProjectPath;
        // Another name makes a different plan, so the stored project no longer fits and a new one
        // must be made.
        var changed = RunningDemo.Estate with { Name = new("Other", "אחר") };

        // Start blocks until it is done. Task.Run puts the three on separate threads, where
        // otherwise they would start one after another and never compete.
        var copies = await Task.WhenAll(
            Enumerable.Range(0, 3).Select(_ => Task.Run(() => DemoDeployment.Start(demo.Folder, estate: changed))));
        Array.ForEach(copies, copy => copy.Dispose());

        // Apart from the secrets folder only one may remain, so the old project and any draft of
        // the copies must be gone.
        var project = Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(old)!), path => !path.EndsWith("secrets"));
        Assert.All(copies, copy => Assert.Equal(project, copy.ProjectPath));
        Assert.Contains("Other", File.ReadAllText(Path.Combine(project, "project.json")));
    }

    /// <summary>
    /// Takes a fresh access token first, which also shows that the refresh token still works after
    /// a restart.
    /// </summary>
    private async Task<string> WishListOf(TokenResponse login) =>
        (await demo.Call("GET", "orvane/wish-list", (await demo.Refresh(login.RefreshToken)).AccessToken!)).Text;

    /// <summary>
    /// Gives the first column of the first row. Without pooling the file is really closed on
    /// return, so no idle connection holds it when the services restart or the folder is deleted.
    /// </summary>
    private object? Stored(string query)
    {
        using var connection = new SqliteConnection($"Data Source={demo.Deployment.DatabasePath};Pooling=false");
        connection.Open();
        return new SqliteCommand(query, connection).ExecuteScalar();
    }
}
