/*
 * Tests the back-end client through a whole app visit, with middleware in front of the server to
 * record, replace, delay or redirect chosen exchanges. Most tests get past the start, often by
 * LogIn, then flip a captured flag so that the middleware interferes only with what follows.
 * Outcome and Until let the app run until a request has ended or a condition holds, and only then
 * are tokens, stored values and log entries compared. Tests about expiry replace the clock by one
 * that moves only when told to.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Net;

public sealed class BackEndClientTests
{
    private const string Email = "dana@example.com", Password = "opensesame1";

    private const WebRequestState.eStatus InProgress = WebRequestState.eStatus.InProgress;

    /// <summary>
    /// Holds only what passes through Record. xUnit makes a new instance for each test case, so it
    /// starts empty, and the queue is concurrent because server threads fill it.
    /// </summary>
    private readonly ConcurrentQueue<string> requests = [];

    private static RESTModule BackEnd => RESTModule.Instance;

    [Fact]
    public void A_login_and_its_wish_list_outlast_a_restart_and_no_secret_is_logged_or_left_in_the_clear()
    {
        using var data = new TemporaryFolder();
        string[] secrets;
        using (var first = new Visit(data.Path, Record))
        {
            LogIn(first);
            BackEnd.AddToWishList(1003);
            BackEnd.AddToWishList(1004, "שלום");
            first.Until(() => WorldGlobals.instance.WishListIds.Count == 2);
            BackEnd.RemoveFromWishList(1003);
            first.Until(() => WorldGlobals.instance.WishListIds is [1004]);
            // Read while the login is live: these are the very values that must not turn up on
            // disk.
            secrets = [Password, SecretStore.Current.Get("refreshToken")!, BackEnd.GetValidToken()];
        }

        Assert.Contains("""POST /api/orvane/add-to-wish-list {"kavoClientId":0,"kavoPropId":1004,"message":"שלום"}""", requests);
        // Read after the first visit is disposed, from the data folder and its secrets folder, the
        // log included if it is kept there.
        var stored = Directory.GetFiles(data.Path).Concat(Directory.GetFiles(Path.Combine(data.Path, "secrets")));
        Assert.All(stored, file => Assert.DoesNotContain(secrets, File.ReadAllText(file).Contains));

        // Nobody logs in here, so the wish list can only come back through the login kept in the
        // folder.
        using var second = new Visit(data.Path);
        second.Until(() => WorldGlobals.instance.WishListIds is [1004]);

        BackEnd.Logout();
        Assert.Empty(WorldGlobals.instance.WishListIds);
        Assert.Null(SecretStore.Current.Get("refreshToken"));
    }

    [Fact]
    public void A_token_is_renewed_ten_minutes_early_and_an_answer_without_a_refresh_token_keeps_the_old_one()
    {
        var renewing = false;
        // The made-up token "renewed" is not one the server behind has issued, so calls that bear
        // it are answered here. Only renewals go through Record, which makes requests.Count the
        // number of renewals.
        using var visit = new Visit(middleware: (http, next) =>
            renewing && http.Request.Path == "/connect/token"
                ? Record(http, it => ScriptedServer.Answer(it, 200, """{"access_token":"renewed","expires_in":3600}"""))
                : http.Request.Headers.Authorization == "Bearer renewed"
                    ? ScriptedServer.Answer(http, 200, "[]")
                    : next(http));
        var clock = new StoppedClock();
        DeviceInfo.Current.Time = clock;
        LogIn(visit);
        var refreshToken = SecretStore.Current.Get("refreshToken")!;
        renewing = true;

        // Renewals are running totals. A token of 3600 seconds with a margin of 600 is still good
        // at 3000 and stale at 3001. The renewed one starts its own 3600 there, so another 3001
        // seconds bring the second renewal.
        foreach (var (seconds, renewals) in new[] { (3000, 0), (1, 1), (3001, 2) })
        {
            clock.Now += TimeSpan.FromSeconds(seconds);
            visit.Outcome(eRequestType.GetWishList, BackEnd.GetWishList);
            Assert.Equal(renewals, requests.Count);
        }

        Assert.Equal(("renewed", refreshToken), (BackEnd.GetValidToken(), SecretStore.Current.Get("refreshToken")));
        // Both forms must carry the first refresh token, since the scripted answer never supplied
        // another.
        Assert.All(requests, form => Assert.EndsWith($"refresh_token={Uri.EscapeDataString(refreshToken)}", form));
    }

    /// <summary>
    /// A logged-in user renews by refresh token, an anonymous one by asking for client credentials
    /// again; both paths must share one renewal.
    /// </summary>
    [Theory]
    [InlineData("refresh_token")]
    [InlineData("client_credentials")]
    public void Calls_that_find_the_token_stale_together_wait_for_one_renewal(string grant)
    {
        var (watching, renewals, spent) = (false, 0, new ConcurrentDictionary<string, bool>());
        using var visit = new Visit(middleware: async (http, next) =>
        {
            if (watching && http.Request.Path == "/connect/token")
            {
                var form = await Exchanges.ReadForm(http);
                if (form["grant_type"] == grant)
                {
                    Interlocked.Increment(ref renewals);
                    // Keeps the renewal open long enough for the other calls to find it under way.
                    await Task.Delay(300);

                    // As a server that rotates refresh tokens would, it takes each one once.
                    if (!spent.TryAdd(form["refresh_token"].ToString(), true))
                    {
                        await ScriptedServer.Answer(http, 400, """{"error":"invalid_grant"}""");
                        return;
                    }
                }
            }

            await next(http);
        });
        var clock = new StoppedClock();
        DeviceInfo.Current.Time = clock;
        if (grant == "refresh_token")
            LogIn(visit);
        else
            visit.Locate("Accept");
        List<long> answers = [];
        // Other kinds of request add nothing, so the count below stands for the GetProps calls
        // alone.
        RESTModule.HttpRequestResultEvent += (_, code, kind, _) => answers.AddRange(kind == eRequestType.GetProps ? [code] : []);

        (clock.Now, watching) = (clock.Now.AddSeconds(3001), true);
        // The calls are issued back to back, with the clock already past the margin, so none can
        // profit from a renewal that an earlier one has completed.
        foreach (var building in visit.Project.Buildings)
            BackEnd.GetProps(building.Id);
        visit.Until(() => answers.Count == visit.Project.Buildings.Count);

        Assert.Equal(1, renewals);
        Assert.All(answers, code => Assert.Equal(200, code));
    }

    [Fact]
    public void A_renewal_that_answers_after_a_logout_and_another_login_leaves_the_new_users_token()
    {
        // The order matters: the renewal for the first user must be under way before the logout,
        // and be answered only after the second user's tokens are in place.
        var (holding, release) = (false, new TaskCompletionSource());
        using var visit = new Visit(middleware: async (http, next) =>
        {
            if (holding && http.Request.Path == "/connect/token" && (await Exchanges.ReadForm(http))["grant_type"] == "refresh_token")
            {
                await release.Task;
                await ScriptedServer.Answer(http, 200, """{"access_token":"dana's","refresh_token":"dana's","expires_in":3600}""");
                return;
            }

            await next(http);
        });
        var clock = new StoppedClock();
        DeviceInfo.Current.Time = clock;
        LogIn(visit);
        (clock.Now, holding) = (clock.Now.AddSeconds(3001), true);
        // The stale token makes this call start the renewal that the middleware then holds.
        BackEnd.GetWishList();
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.UpdateToken].Status == InProgress);

        BackEnd.Logout();
        visit.Outcome(eRequestType.SignUp, () => BackEnd.SignUp(new(Password, "noa@example.com", "", "Noa", "Cohen")));
        visit.Outcome(eRequestType.GetWishList, () => BackEnd.LoginUserNamePassword("noa@example.com", Password));
        // Taken before the release, so that a late overwrite shows up as a difference.
        var noas = (BackEnd.GetValidToken(), SecretStore.Current.Get("refreshToken"));
        release.SetResult();
        // Without this wait the comparison could pass merely because the late answer had not
        // arrived yet.
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.UpdateToken].Status != InProgress);

        Assert.Equal(noas, (BackEnd.GetValidToken(), SecretStore.Current.Get("refreshToken")));
    }

    [Fact]
    public void A_token_that_lives_less_than_the_margin_is_not_renewed_over_and_over()
    {
        // The token lives 300 seconds, less than the margin of 600, so by the margin alone it
        // would be stale on arrival and each renewal would call for the next.
        using var visit = new Visit(middleware: (http, _) => ScriptedServer.Answer(
            http, 200, http.Request.Path == "/connect/token" ? """{"access_token":"brief","expires_in":300}""" : "{}"));
        DeviceInfo.Current.Time = new StoppedClock();

        // The action is empty because the app asks for the anonymous login by itself while
        // starting; this only waits for it.
        visit.Outcome(eRequestType.Loginanonymous, () => { });

        Assert.Equal(1, RESTModule.RestRequestsDictionary[eRequestType.Loginanonymous].TimesRequested);
    }

    [Fact]
    public void A_renewal_that_lands_after_a_logout_is_not_kept()
    {
        using var visit = new Visit();
        LogIn(visit);

        // Starts the renewal without waiting, so that the logout passed to Outcome overtakes it.
        // The expected 200 proves that the renewal itself succeeded and that its token was
        // dropped.
        BackEnd.UpdateAccessToken();
        Assert.Equal((200, ""), visit.Outcome(eRequestType.UpdateToken, BackEnd.Logout));

        Assert.Null(SecretStore.Current.Get("refreshToken"));
    }

    [Fact]
    public void An_outage_that_only_the_usage_log_meets_is_told_once()
    {
        using var visit = new Visit();
        visit.Locate("Accept");
        // Done only after the start is over, so that the log calls below are the ones that meet
        // the outage.
        visit.Demo.Dispose();

        for (var action = 0; action < 3; action++)
            visit.Outcome(eRequestType.AddToLog, () => BackEnd.AddToLog("SelectProp", new()));

        // Three failed calls, one pop-up.
        Assert.Single(visit.Logged, entry => entry.Message.StartsWith("Show popUp"));
    }

    [Fact]
    public void A_refused_login_carries_the_servers_error_and_changes_nothing()
    {
        using var visit = new Visit();
        visit.Locate("Accept");

        // Nobody has signed up in this visit, so the server does not know these credentials. The
        // anonymous login obtained at the start must survive the refusal.
        var outcome = visit.Outcome(eRequestType.LoginUserNamePassword, () => BackEnd.LoginUserNamePassword(Email, Password));

        Assert.Equal((400, "invalid_grant"), outcome);
        Assert.Equal((false, true), (BackEnd.IsLogedIn, BackEnd.IsLogedInAnonymously));
        Assert.Equal(1, RESTModule.RestRequestsDictionary[eRequestType.LoginUserNamePassword].TimesFailed);
    }

    [Fact]
    public void Any_building_id_reaches_the_server_and_comes_back_exactly()
    {
        // Unescaped, the &, =, + and # would each change the query, and %41 would become A if
        // decoded once too often. The middleware answers only if the decoded value equals the id
        // exactly.
        const string id = "מגדל A&b=c+d/%41#";
        using var visit = new Visit(middleware: (http, next) => http.Request.Query["buildingEngineId"] == id
            ? ScriptedServer.Answer(http, 200, """[{"KAVOPROPID":7}]""")
            : next(http));
        visit.Locate("Accept");

        visit.Outcome(eRequestType.GetProps, () => BackEnd.GetProps(id));

        // The answer holds no building id, so the one on the apartment has to come from the
        // client's own request.
        Assert.Equal((7, id), (Globals.Props[id][0].kavoPropID, Globals.Props[id][0].buildingEngineID));
    }

    [Fact]
    public void An_empty_wish_list_clears_the_favourites_and_an_empty_building_list_fails_and_keeps_the_old_one()
    {
        var emptying = false;
        using var visit = new Visit(middleware: (http, next) =>
            emptying && http.Request.Path.StartsWithSegments("/api") && http.Request.Method == "GET"
                ? ScriptedServer.Answer(http, 200)
                : next(http));
        // The login and the first favourite need real answers, so emptying starts later.
        LogIn(visit);
        BackEnd.AddToWishList(1003);
        visit.Until(() => WorldGlobals.instance.WishListIds.Count == 1);
        var building = visit.Project.Buildings[0].Id;
        var (apartments, saved) = (Globals.Props[building], Preferences.Current.GetText(building));
        List<(eRequestType, bool)> announced = [];
        RESTModule.HttpRequestResultEvent += (_, _, kind, result) => announced.Add((kind, result.IsFailure));
        emptying = true;

        BackEnd.GetWishList();
        BackEnd.GetProps(building);
        // Waits for the log because the empty wish list raises no result event, as the assertion
        // on announced confirms; only the empty building list is announced, as a failure.
        visit.Until(() => new[] { eRequestType.GetWishList, eRequestType.GetProps }.All(kind =>
            visit.Logged.Any(entry => entry.Level == LogLevel.Error && entry.Message == $"Request {kind} is empty")));

        Assert.Empty(WorldGlobals.instance.WishListIds);
        Assert.Equal([(eRequestType.GetProps, true)], announced);
        Assert.Equal((apartments, saved), (Globals.Props[building], Preferences.Current.GetText(building)));
    }

    [Fact]
    public void Contacts_from_the_back_end_are_kept_twice_and_in_hebrew_only_the_first_is_turned_for_display()
    {
        using var visit = new Visit(middleware: (http, next) => http.Request.Path == "/api/orvane/contacts"
            ? ScriptedServer.Answer(http, 200, """
                [{"fname":"נועה","lname":"כהן","adress":"רחוב הים 1"},{"fname":"דן","lname":"לוי","adress":"רחוב הים 2"}]
                """)
            : next(http));
        visit.Locate("Accept");
        LanguageManager.ChangeLanguage(Languages.Hebrew);
        // Sends the request to the server, where the middleware supplies the two contacts.
        BackEnd._useLocalContacts = false;

        visit.Outcome(eRequestType.Contacts, BackEnd.GetContacts);

        string[][] asSent = [["נועה", "כהן", "רחוב הים 1"], ["דן", "לוי", "רחוב הים 2"]];
        // Only the first contact is expected turned, the second as sent; the other list keeps both
        // as sent.
        Assert.Equal([[.. asSent[0].Select(Globals.ReverseOnlyHebrew)], asSent[1]], Names(Globals.Contacts));
        Assert.Equal(asSent, Names(WorldGlobals.instance.Test));

        static string?[][] Names(IEnumerable<ContactsEntity> contacts) =>
            [.. contacts.Select(contact => new[] { contact.fname, contact.lname, contact.adress })];
    }

    [Fact]
    public void A_call_before_any_grant_fails_like_any_other()
    {
        // The start screen is left unaccepted, so no token has been granted when the call is made.
        using var visit = new Visit();

        Assert.Equal((401, "invalid_token"), visit.Outcome(eRequestType.RegisterUser, BackEnd.RegisterUser));
    }

    /// <summary>
    /// Clients that follow redirects commonly turn a POST into a GET on 302, but repeat method and
    /// body on 307, so the two would leak differently.
    /// </summary>
    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void A_redirected_sign_in_or_call_carries_neither_form_nor_token_elsewhere_and_the_log_names_the_target(int status)
    {
        var redirecting = false;
        using var visit = new Visit(middleware: (http, next) =>
        {
            // Whatever arrives at the new place is recorded, and nothing else is, so an empty
            // queue proves that no redirect was followed.
            if (http.Request.Path.StartsWithSegments("/moved"))
                return Record(http, it => ScriptedServer.Answer(it, 200, "{}"));
            if (!redirecting || !(http.Request.Path == "/connect/token" || http.Request.Path.StartsWithSegments("/api")))
                return next(http);

            http.Response.Headers.Location = "/moved" + http.Request.Path;
            return ScriptedServer.Answer(http, status);
        });
        LogIn(visit);
        redirecting = true;

        var call = visit.Outcome(eRequestType.GetWishList, BackEnd.GetWishList);
        var signIn = visit.Outcome(eRequestType.LoginUserNamePassword, () => BackEnd.LoginUserNamePassword(Email, Password));

        Assert.Equal((status, status), (call.Code, signIn.Code));
        Assert.Empty(requests);
        var host = BackEnd._tokenServer;
        foreach (var (method, path) in new[] { ("GET", "/api/orvane/wish-list"), ("POST", "/connect/token") })
        {
            // The relative Location is expected in the log resolved against the host, in a single
            // entry for each call.
            var line = $"{method} {host}{path} was redirected to {host}/moved{path}; the request was not sent on";
            Assert.Equal(line, Assert.Single(visit.Logged, entry => entry.Message.Contains($"{host}/moved{path}")).Message);
        }
    }

    /// <summary>
    /// Leaves the visit signed in with its wish list loaded. The last step waits for GetWishList,
    /// not for the login, because a login goes on to fetch the list.
    /// </summary>
    private static void LogIn(Visit visit)
    {
        visit.Locate("Accept");
        visit.Outcome(eRequestType.SignUp, () => BackEnd.SignUp(new(Password, Email, "", "Dana", "Levi")));
        visit.Outcome(eRequestType.GetWishList, () => BackEnd.LoginUserNamePassword(Email, Password));
    }

    /// <summary>
    /// Buffering lets the body be read twice, and the rewind is needed or the next handler would
    /// find it empty. The reader is left undisposed, since disposing it would close the body. The
    /// entry is queued before the answer is made, so it is there once the caller has its result.
    /// </summary>
    private async Task Record(HttpContext http, RequestDelegate next)
    {
        http.Request.EnableBuffering();
        var body = await new StreamReader(http.Request.Body).ReadToEndAsync();
        requests.Enqueue($"{http.Request.Method} {http.Request.Path} {body}");
        http.Request.Body.Position = 0;
        await next(http);
    }

    /// <summary>
    /// Time stands still unless a test sets Now, which makes expiry exact to the second however
    /// long the test takes.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
