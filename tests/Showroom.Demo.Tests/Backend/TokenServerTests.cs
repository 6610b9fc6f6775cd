/*
 * Sends grants to the token endpoint and checks the answers' fields, error codes and lifetimes,
 * and how refresh tokens may be reused. Good and bad requests alike go through RunningDemo, which
 * adds the address, the credential style and any client id or secret left out. Request builds the
 * bad ones, and the raw helpers send forms that the client library would not produce. Expiry and
 * reuse depend on the demo's clock, which a test moves by Pass or Tick.
 */
using System.Net;
using Duende.IdentityModel.Client;

namespace Showroom.Demo.Tests.Backend;

/// <summary>The token server as a standard OAuth client sees it, with the client's id and secret in the form or in a header.</summary>
public sealed class TokenServerTests : IDisposable
{
    private readonly RunningDemo demo = new();

    public static TheoryData<ClientCredentialStyle> Styles => [ClientCredentialStyle.PostBody, ClientCredentialStyle.AuthorizationHeader];

    public void Dispose() => demo.Dispose();

    [Theory]
    [MemberData(nameof(Styles))]
    public async Task Every_grant_answers_with_the_fields_the_app_reads(ClientCredentialStyle style)
    {
        // Must be set before the first request, because Grant reads it anew for each one.
        demo.Style = style;
        var app = await demo.AppGrant();
        var user = await demo.NewUser("noa@example.com");
        var renewed = await demo.Refresh(user.RefreshToken);
        // With no scope asked for, the grant must still give a token that opens the app's routes,
        // as the call to contacts below shows.
        var unscoped = await demo.AppGrant(scope: null);

        foreach (var answer in new[] { app, user, renewed, unscoped })
        {
            Assert.False(answer.IsError, answer.Raw);
            Assert.Equal(("Bearer", 3600), (answer.TokenType, answer.ExpiresIn));
            // An answer that holds tokens must not be kept by any cache on the way.
            Assert.True(answer.HttpResponse!.Headers.CacheControl!.NoStore);
        }

        // The app can ask again with its secret at any time, so only a user's login brings a
        // refresh token, and each renewal replaces it.
        Assert.Null(app.RefreshToken);
        Assert.NotNull(user.RefreshToken);
        Assert.NotEqual(user.RefreshToken, renewed.RefreshToken);
        Assert.Equal(HttpStatusCode.OK, (await demo.Call("GET", "orvane/contacts", unscoped.AccessToken!)).Status);
        Assert.Equal("[]", (await demo.Call("GET", "orvane/wish-list", renewed.AccessToken!)).Text);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public async Task Wrong_clients_grants_scopes_and_passwords_are_refused_with_the_standard_codes(ClientCredentialStyle style)
    {
        demo.Style = style;
        // The refusals below differ by one thing each. Naming showroom-user under "app" pairs the
        // user client's id with the app's secret, "seashell42" is the right password but for one
        // capital, and the refresh token asked for with the app's scope is itself valid.
        var refreshToken = (await demo.NewUser("noa@example.com")).RefreshToken;
        (string Client, TokenRequest Request, string Error)[] cases =
        [
            ("app", Request("client_credentials", secret: "guess"), "invalid_client"),
            ("app", Request("client_credentials", client: "showroom-user"), "invalid_client"),
            ("app", Request("client_credentials", client: "stranger"), "invalid_client"),
            ("app", Request("client_credentials", ("scope", "everything")), "invalid_scope"),
            // A scope that exists but is another client's is, in the library's reading, a request the client may not make.
            ("app", Request("client_credentials", ("scope", RunningDemo.UserScope)), "invalid_request"),
            ("app", Request("password", ("username", "noa@example.com"), ("password", RunningDemo.Password)), "unauthorized_client"),
            ("user", Request("client_credentials"), "unauthorized_client"),
            ("user", Request("password", ("username", "noa@example.com"), ("password", "seashell42")), "invalid_grant"),
            ("user", Request("password", ("username", "' OR ''<'1"), ("password", RunningDemo.Password)), "invalid_grant"),
            ("user", Request("refresh_token", ("refresh_token", "guess")), "invalid_grant"),
            ("user", Request("refresh_token", ("refresh_token", refreshToken!), ("scope", RunningDemo.AppScope)), "invalid_request"),
            ("user", Request("implicit"), "unsupported_grant_type"),
        ];

        // The grant type stands on both sides only so that a failure shows which kind of request
        // it was.
        foreach (var (client, request, error) in cases)
            Assert.Equal((request.GrantType, error), (request.GrantType, CodeOf(await demo.Grant(client, request))));

        // Without a grant type the request is malformed, which comes before any question of the
        // missing secret.
        Assert.Equal("invalid_request", (await demo.GrantAsIs(new() { ["client_id"] = "showroom-app" }))["error"]);
    }

    [Fact]
    public async Task Requests_with_too_many_fields_or_two_clients_are_malformed_and_answered_as_such()
    {
        var app = demo.Deployment.Variables["SHOWROOM_DEMO_APP_SECRET"];
        // The header names showroom-app, so a form that names showroom-user beside it presents two
        // clients. The long forms carry correct credentials and fail by their size alone: 1028
        // fields of different names, or one name 5000 times over.
        var basic = "Basic " + Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes($"showroom-app:{app}"));
        var grant = $"grant_type=client_credentials&client_id=showroom-app&client_secret={app}";
        (string Form, string? Authorization)[] cases =
        [
            (grant + string.Concat(Enumerable.Range(0, 1025).Select(i => $"&f{i}=x")), null),
            (grant + string.Concat(Enumerable.Repeat("&scope=a", 5000)), null),
            ("grant_type=client_credentials&client_id=showroom-user", basic),
        ];

        foreach (var (form, authorization) in cases)
        {
            var answer = await demo.GrantRaw(form, authorization);
            Assert.Equal((HttpStatusCode.BadRequest, "invalid_request"), (answer.Status, answer["error"]));
        }

        // A multipart form, which the library does not take, is refused unread, however it is cut short.
        var multipart = await demo.GrantRaw("--cut", contentType: "multipart/form-data; boundary=cut");
        Assert.Equal((HttpStatusCode.BadRequest, "invalid_request"), (multipart.Status, multipart["error"]));

        // The same client named twice is one client.
        Assert.Equal(HttpStatusCode.OK, (await demo.GrantRaw("grant_type=client_credentials&client_id=showroom-app", basic)).Status);
    }

    [Fact]
    public async Task A_grant_gives_the_whole_lifetime_even_when_its_request_spans_the_turn_of_a_second()
    {
        var refreshToken = (await demo.NewUser("noa@example.com")).RefreshToken;
        // Each reading of the clock moves it by 170 ms, so readings within one request can fall on
        // both sides of a full second. With whole seconds, issuing at 10.95 and measuring at 11.12
        // would leave 3599. Eight rounds start at different fractions, so some of them cross.
        demo.Tick = TimeSpan.FromMilliseconds(170);

        for (var round = 0; round < 8; round++)
        {
            var (app, renewed) = (await demo.AppGrant(), await demo.Refresh(refreshToken));
            Assert.Equal((3600, 3600), (app.ExpiresIn, renewed.ExpiresIn));
            refreshToken = renewed.RefreshToken;
        }
    }

    [Fact]
    public async Task A_used_refresh_token_is_taken_only_while_a_renewal_may_still_be_under_way()
    {
        var login = await demo.NewUser("noa@example.com");
        var first = await demo.Refresh(login.RefreshToken);
        demo.Pass(TimeSpan.FromSeconds(5));
        // The used token is sent again 5 seconds after its first use and still accepted.
        var second = await demo.Refresh(login.RefreshToken);
        Assert.All([first, second], renewal => Assert.False(renewal.IsError, renewal.Raw));

        // 5 + 26 makes 31 seconds since the first use, which is too late.
        demo.Pass(TimeSpan.FromSeconds(26));
        var replayed = await demo.Refresh(login.RefreshToken);

        Assert.Equal("invalid_grant", CodeOf(replayed));
        // A replay after that is taken for theft, and what was issued since is withdrawn too.
        Assert.Equal("invalid_grant", CodeOf(await demo.Refresh(first.RefreshToken)));
        // This access token has most of its 3600 seconds left, so only the withdrawal can explain
        // the 401.
        Assert.Equal(HttpStatusCode.Unauthorized, (await demo.Call("GET", "orvane/wish-list", second.AccessToken!)).Status);
    }

    [Fact]
    public async Task Renewals_sent_at_once_with_the_same_refresh_token_all_succeed()
    {
        var refreshToken = (await demo.NewUser("noa@example.com")).RefreshToken;
        for (var round = 0; round < 12; round++)
        {
            // The clock stands still meanwhile, so no renewal can be refused for coming late. Only
            // a clash between requests that redeem the same token could fail here.
            var renewals = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => demo.Refresh(refreshToken)));
            Assert.All(renewals, renewal => Assert.False(renewal.IsError, $"{renewal.HttpStatusCode} {renewal.Raw}"));
            // Goes on with the first, second and third answer in turn, since each of the tokens
            // handed out at once must be usable, not just the last.
            refreshToken = renewals[round % 3].RefreshToken;
        }
    }

    /// <summary>The error code of a refusal. The client gives a refusal with status 401 only as an HTTP error.</summary>
    private static string? CodeOf(TokenResponse answer) => answer.TryGet("error");

    /// <summary>
    /// Lets the fields follow the grant directly. The two nulls pick the overload below, so this
    /// does not call itself.
    /// </summary>
    private static TokenRequest Request(
        string grant, params (string Key, string Value)[] fields) => Request(grant, null, null, fields);

    private static TokenRequest Request(
        string grant, string? client = null, string? secret = null, params (string Key, string Value)[] fields)
    {
        // An id or secret left null is filled in by Grant for the kind of client named there.
        // Grant writes into the request, so each one is made for a single use.
        var request = new TokenRequest { GrantType = grant, ClientId = client!, ClientSecret = secret };
        foreach (var (key, value) in fields)
            request.Parameters.Add(key, value);

        return request;
    }
}
