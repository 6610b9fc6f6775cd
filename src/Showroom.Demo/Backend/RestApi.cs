/*
 * Serves the app's REST calls under one root and answers in JSON through Wire. A request passes
 * RequireToken, which works out the caller from the access token and leaves it in the request's
 * features; the personal routes then pass RequireUser, which turns away the app's own token. Only
 * after that do the handlers run, check their input and call the listings, accounts, wish lists or
 * usage log. Around it all, ExplainBareRefusals gives a body to errors that were left without one.
 */
using System.Net.Mail;
using System.Security.Claims;
using System.Text.Json;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using OpenIddict.Abstractions;
using OpenIddict.Validation.AspNetCore;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Showroom.Demo.Backend;

/// <summary>The back end's routes. All need a bearer token, and those that concern a user need that user's.</summary>
internal sealed class RestApi(Listings listings, Accounts accounts, WishLists wishLists, UsageLog usage)
{
    private const string Root = "/api";
    private const int ShortestPassword = 8;

    /// <summary>
    /// One result object, shared by the requests that succeed with nothing to report.
    /// </summary>
    private static readonly IResult Done = Wire.Answer(new { });

    public void Map(WebApplication server)
    {
        server.Use(ExplainBareRefusals);
        var api = server.MapGroup(Root).AddEndpointFilter(RequireToken);
        api.MapGet("/orvanev2/props", Apartments);
        api.MapGet("/orvane/contacts", () => Wire.Answer(SalesOffice.People));
        api.MapPost("/orvane/register-app", RegisterApp);
        api.MapPost("/orvane/sign-up", SignUp);
        api.MapPost("/orvane/forget-password", ForgetPassword);
        api.MapPost("/orvane/add-to-log", AddToLog);

        // Filters of the outer group run first, so RequireUser can count on the caller that
        // RequireToken stored. A route mapped on the outer group instead admits the app's own
        // token as well, as sign-up must, since nobody has logged in by then.
        var personal = api.MapGroup("/orvane").AddEndpointFilter(RequireUser);
        personal.MapPost("/register-user", () => Done);
        personal.MapGet("/wish-list", (HttpContext http) => Wire.Answer(wishLists.Of(UserOf(http))));
        personal.MapPost("/add-to-wish-list", AddWish);
        personal.MapDelete("/remove-from-wish-list", RemoveWish);
    }

    /// <summary>
    /// Works only behind RequireToken, which sets the feature; elsewhere this gives null despite
    /// the declared type.
    /// </summary>
    private static Caller CallerOf(HttpContext http) => http.Features.Get<Caller>()!;

    /// <summary>
    /// For routes in the personal group only: with the app's own token there is no user id, and
    /// reading Value throws.
    /// </summary>
    private static long UserOf(HttpContext http) => CallerOf(http).UserId!.Value;

    private static IResult Invalid(string description) => Wire.Refusal(Status400BadRequest, "invalid_request", description);

    private static bool IsEmail(string? text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text.Trim();

    /// <summary>The framework turns an unreadable body or an unknown route away with a status alone.</summary>
    private static async Task ExplainBareRefusals(HttpContext http, RequestDelegate next)
    {
        await next(http);
        // A response that has started can no longer change its status or headers, so only those
        // not yet begun are filled in. An unknown route under the root, for instance, arrives here
        // as a bare 404 and leaves with the description "Not Found".
        if (http.Request.Path.StartsWithSegments(Root) && http.Response is { HasStarted: false, StatusCode: >= 400 and var code })
            await Wire.Refusal(code, "invalid_request", ReasonPhrases.GetReasonPhrase(code)).ExecuteAsync(http);
    }

    private static async ValueTask<object?> RequireUser(EndpointFilterInvocationContext call, EndpointFilterDelegate next) =>
        CallerOf(call.HttpContext).UserId is null
            ? Forbid(call.HttpContext, "login_required", "Only a user who has logged in may do this.")
            : await next(call);

    /// <summary>A token that is good but not for this: the JSON names the case, the challenge gives the standard's code.</summary>
    private static IResult Forbid(HttpContext http, string error, string description)
    {
        // The description is placed between quotes in a header, so it must hold plain ASCII
        // without double quotes. The header is set before the refusal is written, since headers
        // are fixed once the body starts.
        http.Response.Headers.WWWAuthenticate = $"Bearer error=\"insufficient_scope\", error_description=\"{description}\"";
        return Wire.Refusal(Status403Forbidden, error, description);
    }

    /// <summary>The demo sends no mail. It answers alike for every address, to give no account away.</summary>
    private static IResult ForgetPassword(ResetRequest body) =>
        IsEmail(body.Email) ? Done : Invalid("That is no e-mail address.");

    /// <summary>The library checks that this server issued the token and that it is live; here, whom it was issued to.</summary>
    private static async ValueTask<object?> RequireToken(EndpointFilterInvocationContext call, EndpointFilterDelegate next)
    {
        var http = call.HttpContext;

        // A token is taken from the header alone; one in the link as well, or instead, is a request to put right.
        if (http.Request.Query.ContainsKey("access_token"))
        {
            http.Response.Headers.WWWAuthenticate = "Bearer error=\"invalid_request\"";
            return Invalid("Send the access token in the Authorization header, and only there.");
        }

        var token = await http.AuthenticateAsync(OpenIddictValidationAspNetCoreDefaults.AuthenticationScheme);
        if (token.Principal is not { } principal)
        {
            // The challenge comes before the refusal because it lets the library add its own
            // header to the response, which is impossible once the refusal's body is under way.
            await http.ChallengeAsync(OpenIddictValidationAspNetCoreDefaults.AuthenticationScheme);
            return Wire.Refusal(Status401Unauthorized, "invalid_token", "The access token is missing, unknown or expired.");
        }

        if (CallerOf(principal) is not { } caller)
            return Forbid(http, "insufficient_scope", "The token was not issued for these services.");

        // RequireUser and the handlers read the caller from here, so it must be set before the
        // call goes on.
        http.Features.Set(caller);
        return await next(call);
    }

    /// <summary>
    /// Client and scope must fit together. The app's client with its scope gives a caller without a
    /// user, whatever the subject says; the user client needs its own scope and a numeric subject,
    /// so subject "42" gives user 42. All else, a token with no presenter included, gives null and
    /// is refused by RequireToken.
    /// </summary>
    private static Caller? CallerOf(ClaimsPrincipal principal) =>
        (principal.GetPresenters().SingleOrDefault(), principal.GetClaim(OpenIddictConstants.Claims.Subject)) switch
        {
            (OAuthClients.AppId, _) when principal.HasScope(OAuthClients.AppScope) => new(null),
            (OAuthClients.UserId, var subject) when principal.HasScope(OAuthClients.UserScope)
                && long.TryParse(subject, out var user) => new(user),
            _ => null,
        };

    private IResult Apartments(string? buildingEngineId) => listings.Of(buildingEngineId) is { } apartments
        ? Wire.Answer(apartments)
        : Wire.Refusal(Status404NotFound, "unknown_building", "The project has no such building.");

    /// <summary>
    /// The houseID given here is what the props route expects back as buildingEngineId.
    /// </summary>
    private IResult RegisterApp() => Wire.Answer(new
    {
        houses = listings.Towers.Select(tower => new { houseID = tower.Id, houseName = tower.Name.English }),
        firebaseTopics = Array.Empty<string>(),
    });

    private IResult SignUp(SignUpRequest body)
    {
        // The length pattern fails on null as well, so a missing password is refused like one of
        // seven characters.
        if (!IsEmail(body.Email) || body.Password is not { Length: >= ShortestPassword })
            return Invalid($"An e-mail address and a password of {ShortestPassword} characters or more are needed.");

        // No lookup goes before this: the insert itself skips an address that is taken, in any
        // letter case, and TryAdd then returns false. Two sign-ups at the same moment therefore
        // cannot both succeed.
        return accounts.TryAdd(body.Email!, body.Password, body.FirstName ?? "", body.LastName ?? "", body.Phone ?? "")
            ? Done
            : Wire.Refusal(Status400BadRequest, "User already exists in this project", "Log in, or reset the password.");
    }

    private IResult AddToLog(HttpContext http, LogRequest body)
    {
        if (string.IsNullOrEmpty(body.Action))
            return Invalid("An entry needs an action.");

        // The user id is null when the app logs for itself, which the log's table allows. An entry
        // without data is stored as an empty JSON object, as that column must not be null.
        usage.Add(CallerOf(http).UserId, body.Action, body.ActionData?.GetRawText() ?? "{}");
        return Done;
    }

    private IResult AddWish(HttpContext http, WishRequest body)
    {
        // The wishes table does not tie prop_id to anything, so this check is what keeps unknown
        // units out. A body without an id arrives as 0, which lies below the first tower's block
        // and is refused.
        if (!listings.Has(body.KavoPropId))
            return Wire.Refusal(Status404NotFound, "unknown_apartment", "The project has no such apartment.");

        wishLists.Add(UserOf(http), body.KavoPropId, body.Message);
        return Wire.Answer(new { kavoPropId = body.KavoPropId });
    }

    private IResult RemoveWish(HttpContext http, int kavoPropId)
    {
        // The id is not checked against the listings, and the answer repeats it without telling
        // whether a wish was there to remove.
        wishLists.Remove(UserOf(http), kavoPropId);
        return Wire.Answer(new { kavoPropId });
    }

    private sealed record SignUpRequest(string? Email, string? Password, string? FirstName, string? LastName, string? Phone);

    private sealed record ResetRequest(string? Email);

    private sealed record LogRequest(string? Action, JsonElement? ActionData);

    private sealed record WishRequest(int KavoPropId, string? Message);
}
