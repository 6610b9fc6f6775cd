using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Showroom.Demo.Estate;

namespace Showroom.Demo.Tests.Backend;

/// <summary>A small estate's services in a data folder of their own, with a clock that the test moves, and a client.</summary>
public sealed class RunningDemo : TimeProvider, IDisposable
{
    public const string Password = "Seashell42";

    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private DateTimeOffset now = DateTimeOffset.UtcNow;

    public RunningDemo() => Deployment = Start();

    public static EstatePlan Estate { get; } = new([new Tower("a&b", new("Oak", "אלון"), default, 2, TowerStyle.Timber)]);

    public string Folder { get; } = Directory.CreateTempSubdirectory("showroom-").FullName;

    public DemoDeployment Deployment { get; private set; }

    public override DateTimeOffset GetUtcNow() => now;

    public void Pass(TimeSpan time) => now += time;

    public DemoDeployment Start() => DemoDeployment.Start(Folder, estate: Estate, time: this);

    public void Restart()
    {
        Deployment.Dispose();
        Deployment = Start();
    }

    /// <summary>Asks for a token as the "app" or the "user" client; the form's own fields override that client's.</summary>
    public Task<Answer> Grant(string clientKind, string form)
    {
        var fields = new Dictionary<string, string>
        {
            ["client_id"] = $"showroom-{clientKind}",
            ["client_secret"] = Deployment.Variables[$"SHOWROOM_DEMO_{clientKind.ToUpperInvariant()}_SECRET"],
        };
        foreach (var pair in form.Split('&').Select(field => field.Split('=')))
            fields[pair[0]] = pair[1];
        return Send(new(HttpMethod.Post, $"{Deployment.Address}/connect/token") { Content = new FormUrlEncodedContent(fields) });
    }

    public async Task<string> AppToken() =>
        (await Grant("app", "grant_type=client_credentials&scope=quoltAPI.orvane.write"))["access_token"];

    public async Task<Answer> SignUp(string email, string password = Password) =>
        await Call("POST", "orvane/sign-up", await AppToken(), new { email, password, firstname = "נועה", lastname = "לוי" });

    public async Task<Answer> NewUser(string email)
    {
        await SignUp(email);
        return await Grant("user", $"grant_type=password&username={email}&password={Password}");
    }

    public Task<Answer> Refresh(string token) =>
        Grant("user", $"grant_type=refresh_token&scope=quoltAPI.kavohood.write&refresh_token={token}");

    public Task<Answer> Call(string method, string route, string token, object? body = null) =>
        Send(new(new(method), $"{Deployment.Address}/api/{route}")
        {
            Headers = { Authorization = new("Bearer", token) },
            Content = body is null ? null : body as HttpContent ?? JsonContent.Create(body),
        });

    public Task<byte[]> Download(string link) => client.GetByteArrayAsync(link);

    public void Dispose()
    {
        client.Dispose();
        Deployment.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private async Task<Answer> Send(HttpRequestMessage request)
    {
        using var response = await client.SendAsync(request);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public sealed record Answer(HttpStatusCode Status, string Text)
    {
        public string this[string member] => JsonNode.Parse(Text)![member]!.ToString();
    }
}
