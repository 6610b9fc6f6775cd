using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Duende.IdentityModel.Client;
using Showroom.Demo.Estate;
using Showroom.Platform.Net;

namespace Showroom.Demo.Tests.Backend;

/// <summary>A small estate's services in a data folder of their own, with a clock that the test moves, and a client.</summary>
public sealed class RunningDemo : TimeProvider, IDisposable
{
    public const string Password = "Seashell42";
    public const string AppScope = "quoltAPI.orvane.write";
    public const string UserScope = "quoltAPI.kavohood.write";

    // Connected as the app connects, so that the services know these requests for their own process's.
    private readonly HttpClient client = new(HttpTransport.CreateHandler());
    private readonly int connectionLimit;
    private DateTimeOffset now = DateTimeOffset.UtcNow;

    public RunningDemo(int connectionLimit = 1000)
    {
        this.connectionLimit = connectionLimit;
        Deployment = Start();
    }

    public static EstatePlan Estate { get; } = new([new Tower("a&b", new("Oak", "אלון"), default, 2, TowerStyle.Timber)]);

    public string Folder { get; } = Directory.CreateTempSubdirectory("showroom-").FullName;

    public DemoDeployment Deployment { get; private set; }

    /// <summary>How far the clock moves each time it is read, as a real one moves while a request is answered.</summary>
    public TimeSpan Tick { get; set; }

    public override DateTimeOffset GetUtcNow()
    {
        lock (client)
            return now += Tick;
    }

    public void Pass(TimeSpan time)
    {
        lock (client)
            now += time;
    }

    public DemoDeployment Start() => DemoDeployment.Start(Folder, estate: Estate, time: this, connectionLimit: connectionLimit);

    /// <summary>Stops the services, does what is given to their files meanwhile, and starts them again.</summary>
    /// <param name="whileStopped">Done to the files while nothing runs.</param>
    /// <param name="inBackground">Returns as soon as the socket listens, while the services start.</param>
    public void Restart(Action? whileStopped = null, bool inBackground = false, bool warmUp = false)
    {
        Deployment.Dispose();
        whileStopped?.Invoke();
        Deployment = inBackground ? DemoDeployment.Begin(Folder, estate: Estate, time: this, warmUp: warmUp) : Start();
    }

    /// <summary>How the token client presents its id and secret: in the form, or in an HTTP Basic header.</summary>
    public ClientCredentialStyle Style { get; set; } = ClientCredentialStyle.PostBody;

    public static string TokenPath => "/connect/token";

    /// <summary>Sends a token request as the "app" or the "user" client, unless the request names a client of its own.</summary>
    public Task<TokenResponse> Grant(string clientKind, TokenRequest request)
    {
        request.Address = Deployment.Address + TokenPath;
        request.ClientCredentialStyle = Style;
        request.ClientId ??= $"showroom-{clientKind}";
        request.ClientSecret ??= Deployment.Variables[$"SHOWROOM_DEMO_{clientKind.ToUpperInvariant()}_SECRET"];
        return client.RequestTokenAsync(request);
    }

    /// <summary>Sends the fields as they are, with nothing added, which the token client would not.</summary>
    public Task<Answer> GrantAsIs(Dictionary<string, string> fields) =>
        Send(new(HttpMethod.Post, Deployment.Address + TokenPath) { Content = new FormUrlEncodedContent(fields) });

    /// <summary>Sends a form as it is written, with an Authorization header if one is given.</summary>
    public Task<Answer> GrantRaw(
        string form, string? authorization = null, string contentType = "application/x-www-form-urlencoded")
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Deployment.Address + TokenPath)
        {
            Content = new StringContent(form, Encoding.UTF8),
        };
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        if (authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);

        return Send(request);
    }

    public Task<TokenResponse> AppGrant(string? scope = AppScope) =>
        Grant("app", new() { GrantType = "client_credentials", Parameters = Scoped(scope) });

    public Task<TokenResponse> LogIn(string email, string password = Password) =>
        Grant("user", new() { GrantType = "password", Parameters = { { "username", email }, { "password", password } } });

    public Task<TokenResponse> Refresh(string? token, string? scope = UserScope) =>
        Grant("user", new() { GrantType = "refresh_token", Parameters = Scoped(scope, token) });

    public async Task<string> AppToken() => (await AppGrant()).AccessToken!;

    public async Task<Answer> SignUp(string email, string password = Password) =>
        await Call("POST", "orvane/sign-up", await AppToken(), new { email, password, firstname = "נועה", lastname = "לוי" });

    public async Task<TokenResponse> NewUser(string email)
    {
        await SignUp(email);
        return await LogIn(email);
    }

    public Task<Answer> Call(string method, string route, string? token, object? body = null) =>
        Send(new(new(method), $"{Deployment.Address}/api/{route}")
        {
            Headers = { Authorization = token is null ? null : new("Bearer", token) },
            Content = body is null ? null : body as HttpContent ?? JsonContent.Create(body),
        });

    public Task<byte[]> Download(string link) => client.GetByteArrayAsync(link);

    public void Dispose()
    {
        client.Dispose();
        Deployment.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static Parameters Scoped(string? scope, string? refreshToken = null)
    {
        var parameters = new Parameters();
        if (refreshToken is not null)
            parameters.Add("refresh_token", refreshToken);
        if (scope is not null)
            parameters.Add("scope", scope);

        return parameters;
    }

    private async Task<Answer> Send(HttpRequestMessage request)
    {
        using var response = await client.SendAsync(request);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.WwwAuthenticate.ToString());
    }

    public sealed record Answer(HttpStatusCode Status, string Text, string Challenge)
    {
        public string this[string member] => JsonNode.Parse(Text)![member]!.ToString();
    }
}
