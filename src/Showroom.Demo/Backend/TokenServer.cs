using System.Security.Claims;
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
    public const string Endpoint = "/connect/token";

    public static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(1);

    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    private static readonly string[] AccessTokenOnly = [Destinations.AccessToken];

    private readonly SemaphoreSlim inTurn = new(1, 1);

    /// <summary>Once the server that it answers for has stopped.</summary>
    public void Dispose() => inTurn.Dispose();

    public static void AddTo(IServiceCollection services, string databasePath, OAuthClients clients, TimeProvider clock)
    {
        var time = new WholeSeconds(clock);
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
                server.SetTokenEndpointUris(Endpoint)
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
                validation.UseAspNetCore();
                validation.Configure(options => options.TimeProvider = time);
            });
    }

    /// <summary>Stores the clients as they now are, so that a new secret replaces the old one.</summary>
    public static async Task RegisterAsync(IServiceProvider services, DataFolder folder, OAuthClients clients)
    {
        using var scope = services.CreateScope();
        scope.ServiceProvider.GetRequiredService<TokenStore>().EnsureTables();
        var manager = scope.ServiceProvider.GetRequiredService<IOpenIddictApplicationManager>();
        using var exclusive = folder.Lock("clients");
        var past = TimeProvider.System.GetUtcNow() - TimeSpan.FromDays(1);
        await scope.ServiceProvider.GetRequiredService<IOpenIddictTokenManager>().PruneAsync(past);
        await scope.ServiceProvider.GetRequiredService<IOpenIddictAuthorizationManager>().PruneAsync(past);
        foreach (var client in clients.Descriptors())
        {
            if (await manager.FindByClientIdAsync(client.ClientId!) is not { } stored)
                await manager.CreateAsync(client);
            else if (!await manager.ValidateClientSecretAsync(stored, client.ClientSecret!)
                     || !(await manager.GetPermissionsAsync(stored)).ToHashSet().SetEquals(client.Permissions))
                await manager.UpdateAsync(stored, client);
        }
    }

    /// <summary>Goes before the authentication, in which the library answers token requests.</summary>
    public void Map(WebApplication server)
    {
        server.Use(OneAtATime);
        server.MapPost(Endpoint, (Delegate)Grant);
    }

    /// <summary>
    /// Token requests are answered in turn. Two renewals with one refresh token that overlapped would each mark it used in
    /// their own view of the store, and the slower one would then fail to store its new tokens, with a server error. In
    /// turn, the second finds the token used within the leeway and is answered like the first.
    /// </summary>
    private async Task OneAtATime(HttpContext http, RequestDelegate next)
    {
        if (!http.Request.Path.Equals(Endpoint))
        {
            await next(http);
            return;
        }

        await inTurn.WaitAsync(http.RequestAborted);
        try
        {
            await next(http);
        }
        finally
        {
            inTurn.Release();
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
            return accounts.Authenticate(request.Username ?? "", request.Password ?? "") is { } user
                ? Issue($"{user}", [.. scopes, Scopes.OfflineAccess])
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
    /// lifetime rather than a second less, which would have the app renew it a second early.
    /// </summary>
    private sealed class WholeSeconds(TimeProvider clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());
    }
}
