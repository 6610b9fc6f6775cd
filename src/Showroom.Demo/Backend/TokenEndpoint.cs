/*
 * Answers POST /connect/token by hand: Map reads the form, and Grant checks the client, then the
 * scope, then the grant type, so the first failing check decides the error. Accounts turns a name
 * and password into a user id, Tokens makes and redeems tokens, and Issue shapes the successful
 * answer. This class holds no state of its own between requests.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Showroom.Demo.Backend;

/// <summary>The OAuth token endpoint with its three grants.</summary>
internal sealed class TokenEndpoint(OAuthClients clients, Accounts accounts, Tokens tokens)
{
    private const string AppScope = "quoltAPI.orvane.write";
    private const string UserScope = "quoltAPI.kavohood.write";

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/connect/token", async (HttpRequest request) =>
        request.HasFormContentType ? Grant(await request.ReadFormAsync()) : Refuse("invalid_request", "A form is expected."));

    private static IResult Refuse(string error, string description) =>
        Wire.Refusal(StatusCodes.Status400BadRequest, error, description);

    private IResult Grant(IFormCollection form)
    {
        // A missing field reads as an empty string, so the checks below need no null handling.
        string Field(string name) => form[name].ToString();

        var client = Field("client_id");
        if (!clients.Knows(client, Field("client_secret")))
            return Wire.Refusal(StatusCodes.Status401Unauthorized, "invalid_client", "The client's id or secret is wrong.");
        // A request without a scope passes; one that names a scope must match the client's single
        // scope exactly.
        if (Field("scope") is not "" and var scope && scope != (client == OAuthClients.AppId ? AppScope : UserScope))
            return Refuse("invalid_scope", "This client may not ask for that scope.");

        // Order matters: the arm with the discard catches known grants from the wrong client, so
        // it must follow the exact pairs. A renewal returns the same refresh token, because Redeem
        // prolongs it instead of replacing it.
        return (Field("grant_type"), client) switch
        {
            ("client_credentials", OAuthClients.AppId) => Issue(null, null),
            ("password", OAuthClients.UserId) => accounts.Authenticate(Field("username"), Field("password")) is { } user
                ? Issue(user, tokens.IssueRefresh(user))
                : Refuse("invalid_grant", "The e-mail address or the password is wrong."),
            ("refresh_token", OAuthClients.UserId) => tokens.Redeem(Field("refresh_token")) is { } user
                ? Issue(user, Field("refresh_token"))
                : Refuse("invalid_grant", "The refresh token is unknown or has expired."),
            ("client_credentials" or "password" or "refresh_token", _) =>
                Refuse("unauthorized_client", "This client may not use that grant."),
            _ => Refuse("unsupported_grant_type", "That grant is not offered."),
        };
    }

    /// <summary>
    /// A null user marks a token for the app itself, which gets an empty refresh_token; expires_in
    /// is 3600, from the one-hour lifetime.
    /// </summary>
    private IResult Issue(long? user, string? refreshToken) => Wire.Answer(new
    {
        access_token = tokens.IssueAccess(user),
        expires_in = (int)Tokens.AccessLifetime.TotalSeconds,
        token_type = "Bearer",
        refresh_token = refreshToken ?? "",
    });
}
