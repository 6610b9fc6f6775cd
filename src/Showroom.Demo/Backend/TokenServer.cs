using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Claims;
using System.Text;
using Microsoft.AspNetCore;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.DependencyInjection;
using OpenIddict.Abstractions;
using OpenIddict.Server.AspNetCore;
using static OpenIddict.Abstractions.OpenIddictConstants;

namespace Showroom.Demo.Backend;

/// <summary>
/// The OAuth token server with its three grants. The library checks clients, grants, scopes and tokens, and issues them;
/// this class says only who a token stands for.
/// </summary>
internal sealed class TokenServer(Accounts accounts) : IDisposable
{
    /// <summary>
    /// The token server's own name in the tokens it issues. It is not the address, whose port may differ from one run to
    /// the next when another program holds the usual one, and a sign-in must outlast that.
    /// </summary>
    public static readonly Uri Issuer = new("http://showroom-demo.invalid/");

    public const string Endpoint = "/connect/token";

    private const string UrlEncodedForm = "application/x-www-form-urlencoded";

    public static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(1);

    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(10);

    private static readonly string[] AccessTokenOnly = [Destinations.AccessToken];

    private readonly Dictionary<string, Turn> turns = [];

    private RequestClock clock = null!;
    private PasswordGuard guard = null!;

    /// <summary>Once the server that it answers for has stopped.</summary>
    public void Dispose()
    {
        lock (turns)
        {
            foreach (var turn in turns.Values)
                turn.Gate.Dispose();
            turns.Clear();
        }
    }

    public static void AddTo(IServiceCollection services, string databasePath, OAuthClients clients, TimeProvider clock)
    {
        var time = new RequestClock(clock);
        services.AddSingleton(time);
        services.AddDbContext<TokenStore>(store => store.UseSqlite(Database.ConnectionStringOf(databasePath)).UseOpenIddict());
        services.AddAuthentication();
        services.AddOpenIddict()
            .AddCore(core =>
            {
                core.UseEntityFrameworkCore().UseDbContext<TokenStore>();
                core.Configure(options => options.TimeProvider = time);
            })
            .AddServer(server =>
            {
                server.SetIssuer(Issuer)
                    .SetTokenEndpointUris(Endpoint)
                    .AllowClientCredentialsFlow()
                    .AllowPasswordFlow()
                    .AllowRefreshTokenFlow()
                    .RegisterScopes(OAuthClients.AppScope, OAuthClients.UserScope)
                    .SetAccessTokenLifetime(AccessLifetime)
                    .SetRefreshTokenLifetime(RefreshLifetime)

                    // A used refresh token still serves a renewal that overlapped the one that used it; after that, a
                    // replay is taken for theft and withdraws every token issued since.
                    .SetRefreshTokenReuseLeeway(TimeSpan.FromSeconds(30))
                    .AddSigningKey(clients.SigningKey)
                    .AddEncryptionKey(clients.EncryptionKey)
                    .Configure(options => options.TimeProvider = time);

                // The services listen on loopback alone, where plain HTTP is all there is.
                server.UseAspNetCore().EnableTokenEndpointPassthrough().DisableTransportSecurityRequirement();
            })
            .AddValidation(validation =>
            {
                validation.UseLocalServer();

                // A token revoked since, as all of a user's are when a used refresh token comes back, is refused at once.
                validation.EnableTokenEntryValidation();
                // Only in the header: a token in a link is kept in logs and histories, and the app never sends one there.
                validation.UseAspNetCore().DisableAccessTokenExtractionFromQueryString().DisableAccessTokenExtractionFromBodyForm();
                validation.Configure(options => options.TimeProvider = time);
            });
    }

    /// <summary>Adds the store's tables to a file that lacks them.</summary>
    public static void EnsureTables(IServiceProvider services)
    {
        using var scope = services.CreateScope();
        scope.ServiceProvider.GetRequiredService<TokenStore>().EnsureTables();
    }

    /// <summary>
    /// Stores the clients as they now are, so that a new secret replaces the old one; unchanged ones are left be. The
    /// store's tables are there already.
    /// </summary>
    public static async Task RegisterAsync(
        IServiceProvider services, DataFolder folder, OAuthClients clients, ClientRegistration registration)
    {
        using var scope = services.CreateScope();
        var manager = scope.ServiceProvider.GetRequiredService<IOpenIddictApplicationManager>();
        using var exclusive = folder.Lock("clients");
        if (registration.IsCurrent(clients))
            return;

        foreach (var client in clients.Descriptors())
        {
            if (await manager.FindByClientIdAsync(client.ClientId!) is not { } stored)
                await manager.CreateAsync(client);
            else if (!await manager.ValidateClientSecretAsync(stored, client.ClientSecret!)
                     || !(await manager.GetPermissionsAsync(stored)).ToHashSet().SetEquals(client.Permissions))
                await manager.UpdateAsync(stored, client);
        }

        registration.Remember(clients);
    }

    /// <summary>
    /// Has the store do, each on a thread of its own, the two things that every grant has it do: find the client, and write
    /// the token's entry. The first time, translating the query and preparing the write take about a quarter of a second
    /// each, and a grant does them one after the other; done while the rest starts, the first grant finds them ready. The
    /// write is undone, so nothing is kept. Whatever goes wrong is left for the first grant to meet.
    /// </summary>
    public static Task PrepareStoreAsync(IServiceProvider services) => Task.WhenAll(
        Task.Run(() => InStore(services, async scope =>
            await scope.GetRequiredService<IOpenIddictApplicationManager>().FindByClientIdAsync(OAuthClients.AppId))),
        Task.Run(() => InStore(services, async scope =>
        {
            await using var undone = await scope.GetRequiredService<TokenStore>().Database.BeginTransactionAsync();
            var now = TimeProvider.System.GetUtcNow();
            await scope.GetRequiredService<IOpenIddictTokenManager>().CreateAsync(new OpenIddictTokenDescriptor
            {
                Type = TokenTypeHints.AccessToken,
                Status = Statuses.Valid,
                Subject = OAuthClients.AppId,
                CreationDate = now,
                ExpirationDate = now,
            });
        })));

    private static async Task InStore(IServiceProvider services, Func<IServiceProvider, Task> use)
    {
        try
        {
            using var scope = services.CreateScope();
            await use(scope.ServiceProvider);
        }
        catch (Exception failure) when (failure is DbException or DbUpdateException or ObjectDisposedException)
        {
        }
    }

    /// <summary>
    /// Asks the server at <paramref name="address"/> for one token of the app's own, and drops it, so that the store's
    /// queries and the token handlers are made before anyone else asks. Over a bare socket, so that the asking costs next
    /// to nothing itself. Whatever goes wrong is left for the next grant to meet.
    /// </summary>
    public static async Task WarmUpAsync(EndPoint address, OAuthClients clients)
    {
        var form = string.Join('&',
            $"client_id={Uri.EscapeDataString(OAuthClients.AppId)}",
            $"client_secret={Uri.EscapeDataString(clients.AppSecret)}",
            $"grant_type={GrantTypes.ClientCredentials}",
            $"scope={Uri.EscapeDataString(OAuthClients.AppScope)}");
        var request = Encoding.ASCII.GetBytes(
            $"POST {Endpoint} HTTP/1.1\r\nHost: {address}\r\nContent-Type: {UrlEncodedForm}\r\n"
            + $"Content-Length: {Encoding.ASCII.GetByteCount(form)}\r\nConnection: close\r\n\r\n{form}");
        try
        {
            using var patience = new CancellationTokenSource(WarmUpPatience);
            using var connection = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            await connection.ConnectAsync(address, patience.Token);
            await connection.SendAsync(request, patience.Token);
            var answer = new byte[4096];
            while (await connection.ReceiveAsync(answer, patience.Token) > 0)
            {
            }
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
        }
    }

    /// <summary>Drops the tokens and grants that ended more than a day ago.</summary>
    public static async Task PruneAsync(IServiceProvider services, DataFolder folder)
    {
        using var scope = services.CreateScope();
        using var exclusive = folder.Lock("clients");
        var past = TimeProvider.System.GetUtcNow() - TimeSpan.FromDays(1);
        await scope.ServiceProvider.GetRequiredService<IOpenIddictTokenManager>().PruneAsync(past);
        await scope.ServiceProvider.GetRequiredService<IOpenIddictAuthorizationManager>().PruneAsync(past);
    }

    /// <summary>Goes before the authentication, in which the library answers token requests.</summary>
    public void Map(WebApplication server)
    {
        clock = server.Services.GetRequiredService<RequestClock>();
        guard = new(clock);
        server.Use(Admit);
        server.MapPost(Endpoint, (Delegate)Grant);
    }

    /// <summary>
    /// Reads a token request's whole form first, so that one that trickles in holds up nobody else, and turns away what
    /// the library would not answer as the standard asks.
    /// </summary>
    private async Task Admit(HttpContext http, RequestDelegate next)
    {
        if (!http.Request.Path.Equals(Endpoint))
        {
            await next(http);
            return;
        }

        // One reading of the clock for the whole request, so that a grant's expires_in is its whole lifetime even when
        // the request spans the turn of a second.
        clock.Pin();
        IFormCollection form = FormCollection.Empty;

        if (http.Request.Headers.ContentType.Count > 1)
        {
            await Malformed(http, "The request gives more than one content type.");
            return;
        }

        // Only the kind of form the library reads: a multipart one is left to it, to be refused unread, since reading one
        // that is cut short fails in ways of its own.
        if (IsUrlEncodedForm(http.Request))
        {
            try
            {
                form = await http.Request.ReadFormAsync(http.RequestAborted);
            }
            catch (InvalidDataException)
            {
                await Malformed(http, "The request has too many fields, or a field too long.");
                return;
            }
        }

        if (BasicClientOf(http.Request) is { } basic && form["client_id"] is [{ Length: > 0 } named] && named != basic)
        {
            await Malformed(http, "The request names two clients.");
            return;
        }

        if (form["grant_type"] == GrantTypes.RefreshToken)
            await InTurn(form["refresh_token"].ToString(), http, next);
        else
            await next(http);
    }

    /// <summary>
    /// Renewals with one refresh token are answered in turn. Two that overlapped would each mark it used in their own view
    /// of the store, and the slower one would then fail to store its new tokens, with a server error. In turn, the second
    /// finds the token used within the leeway and is answered like the first. Renewals with other tokens, such as a
    /// stranger's made-up ones, wait for nobody and hold up nobody.
    /// </summary>
    private async Task InTurn(string refreshToken, HttpContext http, RequestDelegate next)
    {
        Turn turn;
        lock (turns)
        {
            turn = turns.TryGetValue(refreshToken, out var taken) ? taken : turns[refreshToken] = new();
            turn.Waiting++;
        }

        try
        {
            await turn.Gate.WaitAsync(http.RequestAborted);
            try
            {
                await next(http);
            }
            finally
            {
                turn.Gate.Release();
            }
        }
        finally
        {
            lock (turns)
            {
                if (--turn.Waiting == 0)
                {
                    turns.Remove(refreshToken);
                    turn.Gate.Dispose();
                }
            }
        }
    }

    private sealed class Turn
    {
        public SemaphoreSlim Gate { get; } = new(1, 1);

        public int Waiting { get; set; }
    }

    private static bool IsUrlEncodedForm(HttpRequest request) =>
        request.GetTypedHeaders().ContentType is { } type
        && type.MediaType.Equals(UrlEncodedForm, StringComparison.OrdinalIgnoreCase);

    private static Task Malformed(HttpContext http, string description)
    {
        http.Response.Headers.CacheControl = "no-store";
        http.Response.Headers.Pragma = "no-cache";
        return Wire.Refusal(StatusCodes.Status400BadRequest, Errors.InvalidRequest, description).ExecuteAsync(http);
    }

    /// <summary>The client id of an HTTP Basic header, which is form-encoded before it is joined to the secret.</summary>
    private static string? BasicClientOf(HttpRequest request)
    {
        if (request.Headers.Authorization is not [{ } header]
            || !header.StartsWith("Basic ", StringComparison.OrdinalIgnoreCase))
            return null;

        try
        {
            var pair = Encoding.UTF8.GetString(Convert.FromBase64String(header[6..].Trim()));
            return pair.IndexOf(':') is var colon and > 0 ? Uri.UnescapeDataString(pair[..colon].Replace('+', ' ')) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static IResult Refuse(string description) => Results.Forbid(
        new(new Dictionary<string, string?>
        {
            [OpenIddictServerAspNetCoreConstants.Properties.Error] = Errors.InvalidGrant,
            [OpenIddictServerAspNetCoreConstants.Properties.ErrorDescription] = description,
        }),
        [OpenIddictServerAspNetCoreDefaults.AuthenticationScheme]);

    private static IResult Issue(string subject, IEnumerable<string> scopes)
    {
        var identity = new ClaimsIdentity(OpenIddictServerAspNetCoreDefaults.AuthenticationScheme, Claims.Name, Claims.Role);
        identity.SetClaim(Claims.Subject, subject).SetScopes(scopes).SetDestinations(_ => AccessTokenOnly);
        return Results.SignIn(new(identity), authenticationScheme: OpenIddictServerAspNetCoreDefaults.AuthenticationScheme);
    }

    /// <summary>Reached only by requests that the library found well formed and from a client allowed the grant.</summary>
    private async Task<IResult> Grant(HttpContext http)
    {
        var request = http.GetOpenIddictServerRequest()!;
        var scopes = request.GetScopes() is { IsEmpty: false } asked ? [.. asked] : new[] { OAuthClients.ScopeOf(request.ClientId) };
        if (request.IsClientCredentialsGrantType())
            return Issue(request.ClientId!, scopes);

        if (request.IsPasswordGrantType())
        {
            var account = request.Username ?? "";
            if (!guard.TryBegin(account))
                return Refuse("Too many wrong passwords for this account: try again in a minute.");

            var user = accounts.Authenticate(account, request.Password ?? "");
            guard.End(account, user is not null);
            return user is { } found
                ? Issue($"{found}", [.. scopes, Scopes.OfflineAccess])
                : Refuse("The e-mail address or the password is wrong.");
        }

        // What is left is a refresh token that the library has checked: it carries the user and the scopes granted.
        var granted = (await http.AuthenticateAsync(OpenIddictServerAspNetCoreDefaults.AuthenticationScheme)).Principal!;
        return long.TryParse(granted.GetClaim(Claims.Subject), out var id) && accounts.Exists(id)
            ? Issue($"{id}", granted.GetScopes())
            : Refuse("The account is gone.");
    }

    /// <summary>
    /// Tokens carry their times in whole seconds. Read from a clock that does the same, a token's answer gives its whole
    /// lifetime rather than a second less, which would have the app renew it a second early. A request may pin the time it
    /// began at for all that it does.
    /// </summary>
    internal sealed class RequestClock(TimeProvider clock) : TimeProvider
    {
        private readonly AsyncLocal<DateTimeOffset?> pinned = new();

        public override DateTimeOffset GetUtcNow() =>
            pinned.Value ?? DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());

        /// <summary>Holds for the rest of the calling method and all that it awaits.</summary>
        public void Pin() => pinned.Value = GetUtcNow();
    }
}
