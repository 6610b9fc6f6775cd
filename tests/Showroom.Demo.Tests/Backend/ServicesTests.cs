using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Showroom.Demo.Tests.Backend;

public sealed class ServicesTests : IDisposable
{
    private readonly RunningDemo demo = new();

    public void Dispose() => demo.Dispose();

    [Fact]
    public async Task The_token_server_refuses_wrong_clients_grants_and_passwords()
    {
        await demo.SignUp("noa@example.com");
        (string Client, string Form, string Error)[] cases =
        [
            ("app", "grant_type=client_credentials&client_secret=guess", "invalid_client"),
            ("app", "grant_type=client_credentials&client_id=showroom-user", "invalid_client"),
            ("app", "grant_type=client_credentials&scope=everything", "invalid_scope"),
            ("app", $"grant_type=password&username=noa@example.com&password={RunningDemo.Password}", "unauthorized_client"),
            ("user", "grant_type=password&username=noa@example.com&password=seashell42", "invalid_grant"),
            ("user", $"grant_type=password&username=' OR ''<'1&password={RunningDemo.Password}", "invalid_grant"),
            ("user", "grant_type=refresh_token&refresh_token=guess", "invalid_grant"),
            ("user", "grant_type=implicit", "unsupported_grant_type"),
        ];

        foreach (var (client, form, error) in cases)
            Assert.Equal(error, (await demo.Grant(client, form))["error"]);
    }

    [Fact]
    public async Task Routes_need_a_live_token_and_personal_ones_a_users()
    {
        var token = await demo.AppToken();
        Assert.Equal(HttpStatusCode.OK, (await demo.Call("GET", "orvane/contacts", token)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await demo.Call("GET", "orvane/contacts", "guess")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await demo.Call("GET", "orvane/wish-list", token)).Status);

        var user = await demo.NewUser("noa@example.com");
        demo.Pass(TimeSpan.FromSeconds(int.Parse(user["expires_in"])));
        Assert.Equal("invalid_token", (await demo.Call("GET", "orvane/wish-list", user["access_token"]))["error"]);
        var renewed = await demo.Refresh(user["refresh_token"]);
        Assert.Equal("[]", (await demo.Call("GET", "orvane/wish-list", renewed["access_token"])).Text);

        demo.Pass(TimeSpan.FromDays(91));
        Assert.Equal("invalid_grant", (await demo.Refresh(renewed["refresh_token"]))["error"]);
    }

    [Fact]
    public async Task A_request_that_makes_no_sense_is_refused_in_the_agreed_form()
    {
        var token = (await demo.NewUser("noa@example.com"))["access_token"];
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
            var answer = await demo.Call(method, $"orvane/{route}", token, new StringContent(body, null, "application/json"));
            Assert.Equal((status, "invalid_request"), ((int)answer.Status, answer["error"]));
        }
    }

    [Fact]
    public async Task An_address_signs_up_once_and_keeps_its_first_password()
    {
        Assert.Equal(HttpStatusCode.BadRequest, (await demo.SignUp("noa@example.com", "short")).Status);
        Assert.Equal(HttpStatusCode.OK, (await demo.SignUp("noa@example.com")).Status);

        var again = await demo.SignUp("NOA@example.com", "Takeover99");

        Assert.Equal(HttpStatusCode.BadRequest, again.Status);
        Assert.Contains("User already exists in", again["error"]);
        var takeover = await demo.Grant("user", "grant_type=password&username=noa@example.com&password=Takeover99");
        Assert.Equal("invalid_grant", takeover["error"]);
    }

    [Fact]
    public async Task Wish_lists_are_private_and_survive_a_restart_with_no_secret_on_disk()
    {
        var (noa, dan) = (await demo.NewUser("noa@example.com"), await demo.NewUser("dan@example.com"));
        foreach (var (id, message) in new[] { (1002, ""), (1001, ""), (1002, "אפשר לבקר ביום ג'?"), (1003, "") })
            await demo.Call("POST", "orvane/add-to-wish-list", noa["access_token"], new { kavoPropId = id, message });
        await demo.Call("DELETE", "orvane/remove-from-wish-list?kavoPropId=1003", noa["access_token"]);
        await demo.Call("DELETE", "orvane/remove-from-wish-list?kavoPropId=1001", dan["access_token"]);
        var unknown = await demo.Call("POST", "orvane/add-to-wish-list", dan["access_token"], new { kavoPropId = 7 });
        string[] secrets = [RunningDemo.Password, noa["access_token"], noa["refresh_token"], .. demo.Deployment.Variables.Values];

        demo.Restart();

        Assert.Equal(HttpStatusCode.NotFound, unknown.Status);
        Assert.Equal("[1002,1001]", await WishListOf(noa));
        Assert.Equal("[]", await WishListOf(dan));
        Assert.Equal("אפשר לבקר ביום ג'?", Stored("SELECT group_concat(text) FROM messages"));
        foreach (var file in Directory.GetFiles(demo.Folder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(secrets, Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains);
    }

    [Fact]
    public async Task Usage_is_recorded_and_apartments_are_listed_by_building()
    {
        var token = await demo.AppToken();
        await demo.Call("POST", "orvane/add-to-log", token, new { action = "SelectProp", actionData = new { propId = 1001 } });
        var apartments = await demo.Call("GET", "orvanev2/props?buildingEngineId=a%26b", token);

        Assert.Equal("""SelectProp{"propId":1001}""", Stored("SELECT action || data FROM usage_log"));
        Assert.Equal(["1", "2", "3"], JsonNode.Parse(apartments.Text)!.AsArray().Select(record => (string)record!["propNum"]!));
        Assert.Equal("unknown_building", (await demo.Call("GET", "orvanev2/props?buildingEngineId=a", token))["error"]);
    }

    [Fact]
    public void Links_and_client_secrets_stay_the_same_even_after_a_second_copy_had_to_use_another_port()
    {
        var (address, variables) = (demo.Deployment.Address, demo.Deployment.Variables);
        using (var second = demo.Start())
            Assert.NotEqual(address, second.Address);

        demo.Restart();

        Assert.StartsWith("http://127.0.0.1:", address);
        Assert.Equal(variables, demo.Deployment.Variables);
    }

    [Fact]
    public async Task Copies_that_start_together_share_one_new_project_which_replaces_the_old()
    {
        var old = demo.Deployment.ProjectPath;
        var changed = RunningDemo.Estate with { Name = new("Other", "אחר") };

        var copies = await Task.WhenAll(
            Enumerable.Range(0, 3).Select(_ => Task.Run(() => DemoDeployment.Start(demo.Folder, estate: changed))));
        Array.ForEach(copies, copy => copy.Dispose());

        var project = Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(old)!), path => !path.EndsWith("secrets"));
        Assert.All(copies, copy => Assert.Equal(project, copy.ProjectPath));
        Assert.Contains("Other", File.ReadAllText(Path.Combine(project, "project.json")));
    }

    private async Task<string> WishListOf(RunningDemo.Answer login) =>
        (await demo.Call("GET", "orvane/wish-list", (await demo.Refresh(login["refresh_token"]))["access_token"])).Text;

    private object? Stored(string query)
    {
        using var connection = new SqliteConnection($"Data Source={demo.Deployment.DatabasePath};Pooling=false");
        connection.Open();
        return new SqliteCommand(query, connection).ExecuteScalar();
    }
}
